namespace Vexlor.Game.Foundation;

/// <summary>A screen's registration: its template, how long it is kept, and the bars that go with it.</summary>
public sealed class ScreenAsset
{
    public AssetReference<ITemplate<BaseScreen>> screenAsset;
    public GUIScreenDisableMode disableMode;

    /// <summary>In seconds of game time.</summary>
    public int destroyAfterTime;
    public bool isEnableTop;
    public bool isEnableBottom;
}
