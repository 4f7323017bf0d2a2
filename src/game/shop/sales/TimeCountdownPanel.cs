namespace Vexlor.Game.Shop;

/// <summary>Writes the running event's countdown on the label that it is added to.</summary>
public sealed class TimeCountdownPanel : Component
{
    public static Action<string>? TimeCallback;

    protected override void OnEnable() => TimeCallback += Write;

    protected override void OnDisable() => TimeCallback -= Write;

    void Write(string timeLeft) => ((Label)Object).Text = timeLeft;
}
