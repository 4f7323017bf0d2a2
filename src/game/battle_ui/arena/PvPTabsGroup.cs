namespace Vexlor.Game.BattleUI;

/// <summary>Underlines the tab whose panel is on show.</summary>
public sealed class PvPTabsGroup(IReadOnlyList<SceneObject> panels) : Component
{
    public Image[] underlines = [];

    public void UpdateUnderline()
    {
        foreach (var (underline, panel) in underlines.Zip(panels))
            underline.SetActive(panel.ActiveSelf);
    }
}
