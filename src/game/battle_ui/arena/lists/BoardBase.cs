namespace Vexlor.Game.BattleUI;

/// <summary>A scrolling list of the arena, filled from the server each time that it is opened.</summary>
public abstract class BoardBase : Component
{
    public int maxShow;
    public Column holder = null!;
    public ScrollView scrollRect = null!;
    public readonly List<SceneObject> elements = [];

    public void ClearElements()
    {
        elements.ForEach(row => row.Destroy());
        elements.Clear();
        scrollRect.VerticalPosition = 1;
    }

    protected Image Board(params SceneObject[] rows) =>
        Kit.Tray(scrollRect = Kit.Scroll(holder = Kit.Column(rows).Gap(14)).Grow()).Grow();

    protected Opponent AddRow(Template<Opponent> template)
    {
        var row = template.Instantiate(holder);
        elements.Add(row);
        return row;
    }
}
