/*
 * Builds the view shared by the card classes and stores its parts in the fields that Init, Draw
 * and ShowFigures write to. A template must run Compose before those methods are used.
 */
namespace Zel;

partial class MonsterCardBase
{
    public Button btn = null!;

    /// <summary>The face, with its frame, type icon, tier badge and stars.</summary>
    public MonsterTile card = null!;
    public Label levelTxt = null!;
    public Label attackStatText = null!;
    public Label healthStatText = null!;
    public Image monsterIcon = null!;

    /// <summary>The ball that hides an opponent's monster.</summary>
    public Image monsterIcon_2 = null!;

    /// <summary>A hollow with the face in it.</summary>
    protected Button Compose(float width, Action onClick)
    {
        // Starts hidden, and since IsFilled reads this flag, a new card counts as empty until Init
        // gets an id of 0 or more.
        card = Kit.MonsterTile(width).Pin(Anchor.Center).Hidden();
        // The tile's own portrait, not a second image: Draw hides it when the ball takes its
        // place.
        monsterIcon = card.Portrait;
        card.With(
            monsterIcon_2 = Kit.Picture(width * 0.55f).Offset(0, width * 0.14f).Hidden(),
            CardParts
                .LevelTag(levelTxt = Kit.Label(TextStyle.Small with { Size = width * 0.15f }))
                .Pin(Anchor.Top, y: width * 0.05f),
            Kit.Row(
                    attackStatText = CardParts.StatLabel("stat/attack", width * 0.135f),
                    healthStatText = CardParts.StatLabel("stat/health", width * 0.135f)
                )
                .Gap(2)
                .Height(width * 0.19f)
                .Pin(Anchor.Bottom, y: 24)
                .FillWidth(13)
        );
        // The button, not the face, carries the size. At a width of 156 the level's font is 23.4.
        return btn = Kit.Tappable(onClick)
            .With(new Image(Skins.Tray).Fill(), card)
            .Size(width, width * MonsterTile.Proportion);
    }
}
