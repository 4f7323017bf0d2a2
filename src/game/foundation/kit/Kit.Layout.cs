namespace Vexlor.Game.Foundation;

partial class Kit
{
    public static Row Row(params SceneObject[] children) => new Row(children).Gap(Theme.Gap);

    public static Column Column(params SceneObject[] children) =>
        new Column(children).Gap(Theme.Gap);

    public static Grid Grid(int columns, params SceneObject[] children) =>
        new Grid(columns, children).Gap(Theme.Gap);

    public static Stack Stack(params SceneObject[] children) => new(children);

    /// <summary>Covers its parent: the root of a view that has no backdrop.</summary>
    public static Stack Layer(params SceneObject[] children) => Stack(children).Fill();

    /// <summary>Takes the spare room of a row or column, pushing its neighbours apart.</summary>
    public static UiElement Spacer() => new UiElement("Spacer").Grow();

    public static UiElement Space(float size = Theme.Gap) => new UiElement("Space").Size(size);

    public static Image Divider() => new Image(Sprite.Rounded(2)).Tinted(Theme.PaperEdge).Height(4);

    /// <summary>The padding keeps badges and selection rings of the outer cells from being cut off.</summary>
    public static ScrollView Scroll(SceneObject content, ScrollAxes axes = ScrollAxes.Vertical) =>
        new ScrollView(content, axes).Padding(Theme.SmallGap);

    public static RecyclingList<TCell> List<TCell>(
        ITemplate<TCell> cell,
        float cellHeight,
        int columns = 1
    )
        where TCell : Component =>
        new RecyclingList<TCell>(cell, cellHeight, columns, Theme.Gap)
            .Padding(Theme.SmallGap)
            .Grow();
}
