namespace Vexlor.Game.Foundation;

/// <summary>Gives the label it is on its font and its words, each time it is shown.</summary>
public abstract class LocalizedLabel : Component
{
    /// <summary>Text in the world is outlined whatever this says.</summary>
    public bool isOutline;

    /// <summary>The words in the player's language; none leaves the label alone.</summary>
    protected abstract string? Translation { get; }

    protected override void OnEnable()
    {
        if (Object is not Label text || Translation is not { } words)
            return;

        bool isTextWorld = text.Canvas is { Root.Space: not CanvasSpace.Screen };
        if (FontHandler.GetFontAsset(isTextWorld || isOutline, isTextWorld) is { } font)
            text.Outlined = font.IsOutlined;
        text.Text = words;
    }
}
