namespace Vexlor.Game.Home;

/// <summary>A small card with a picture, a name and a selection mark.</summary>
public abstract class BagCardCommonPanel : Component
{
    public Image icon = null!;
    public Label nameText = null!;
    public UiElement selected = null!;
    public UiElement card = null!;

    /// <summary>Below 0 for a filler at the end of a grid.</summary>
    public int id { get; protected set; }

    /// <summary>The picture is only a silhouette.</summary>
    public bool blur { get; protected set; }

    public void Load(Sprite picture, string name)
    {
        (icon.Sprite, icon.Color) = (picture, blur ? Color.Black : Color.White);
        nameText.Text = name;
    }

    public void Select() => selected.SetActive(true);

    public void Unselect() => selected.SetActive(false);
}
