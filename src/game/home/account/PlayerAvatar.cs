/*
 * Layers tinted circles into a frame around a masked portrait, which stays without a picture until
 * Refresh reads the chosen monster and form from the player's data.
 */
namespace Vexlor.Game.Home;

/// <summary>The monster that the player has chosen to stand for them, in a round frame.</summary>
public sealed class PlayerAvatar : Image
{
    readonly Image portrait;

    /// <summary>
    /// All measures scale with size: at 200 the portrait gets 184 and the two fills 7 and 17.
    /// </summary>
    public PlayerAvatar(float size)
        : base(Sprite.Circle)
    {
        portrait = Kit.Picture(size * 0.92f).Pin(Anchor.Center);
        this.Tinted(Theme.Ink)
            .Size(size)
            .With(
                new Image(Sprite.Circle).Tinted(Theme.Paper).Fill(size * 0.035f),
                new Image(Sprite.Circle, Kit.Glow(size), portrait)
                    .Tinted(Tone.Info.Color)
                    .Fill(size * 0.085f)
                    .Masked()
            );
    }

    public void Refresh()
    {
        var player = DataRuntimeManager.Instance.UserData;
        var assets = AssetsSO.Instance;
        var forms = assets.IsMonsterAsset(player.idMonsterIcon)
            ? assets.GetMonsterAsset(player.idMonsterIcon).icons
            : [];
        // An unknown monster or a form outside its icons falls back to the plain account icon.
        portrait.Sprite =
            forms.ElementAtOrDefault(player.levelMonsterIcon) ?? Sprite.Icon("menu/account");
    }
}
