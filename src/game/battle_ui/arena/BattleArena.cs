/*
 * Lays out two tappable posters, one for each mode, and attaches the menu component to the
 * finished screen. Create calls Poster for each mode, and Poster puts the portraits made by Star
 * on a card with a title and a hint. Taps go to the PvPScreen handlers, which open the lobby in
 * that mode. Create also fills pvp_1vs1 and tut, which PvPScreen.ShowTutPvP needs to point the
 * tutorial at the single battle.
 */
namespace Vexlor.Game.BattleUI;

/// <summary>The arena's main menu: the two modes, each on a poster.</summary>
public sealed class BattleArena : Component
{
    /// <summary>High enough for every species to be in its last form.</summary>
    const int PosterLevel = 59;

    public Button pvp_1vs1 = null!;
    public TutBase tut = null!;

    public static BattleArena Create(PvPScreen screen)
    {
        // Made before its layout, because the button and the tutorial are assigned to it while the
        // tree is being built.
        var menu = new BattleArena();
        // Opposite x values set the monsters in facing pairs: on the double poster Star flips
        // those at 350 and 200, and leaves those at -350 and -200 as they are.
        var posters = Kit.Column(
                Kit.Row(
                    Kit.Icon("menu/trophy", 130).Bobbing(8),
                    Kit.Text("Arena_welcome", TextStyle.Value).Left().MaxSize(width: 700)
                ),
                menu.pvp_1vs1 = Poster(
                    Tone.Info,
                    "Battle_single",
                    "Arena_single_hint",
                    screen.OnClick_1vs1,
                    Star(SpeciesIds.GrassStarter, x: -270, y: 0, size: 440),
                    Star(SpeciesIds.FireStarter, x: 270, y: 0, size: 440)
                ),
                Poster(
                    Tone.Danger,
                    "Battle_double",
                    "Arena_double_hint",
                    screen.OnClick_2vs2,
                    Star(species: 21, x: -350, y: 40, size: 320),
                    Star(species: 7, x: 350, y: 40, size: 320),
                    Star(SpeciesIds.WaterStarter, x: -200, y: -50, size: 340),
                    Star(species: 11, x: 200, y: -50, size: 340)
                )
            )
            .Gap(Theme.Margin)
            .Padding(0, 0, 0, Theme.Gap);
        return Kit.Screen("Menu_Arena", screen.OnClick_BackBtn, posters, tone: Tone.Epic)
            .With(Kit.Overlay(CanvasOrder.Tutorial, menu.tut = TutBase.Template.Build()))
            .Add(menu);
    }

    /// <summary>
    /// The key serves both as the heading's text key and as the button's name, so changing it
    /// changes the two.
    /// </summary>
    static Button Poster(
        Tone tone,
        string key,
        string hint,
        Action onClick,
        params Image[] stars
    ) =>
        Kit.Tappable(
                onClick,
                Kit.Card(
                    tone,
                    Kit.Stack([
                            Kit.Rays(520, Color.White.WithAlpha(0.6f)),
                            .. stars,
                            Kit.Icon("menu/arena", 170).Pin(Anchor.Center, y: 20).Pulsing(),
                        ])
                        .Grow(),
                    Kit.Column(
                            Kit.Text(key, TextStyle.Hero with { Size = 84 }).OneLine(),
                            Kit.Text(hint, TextStyle.Value with { Size = 34 }).OneLine()
                        )
                        .Gap(0)
                        // The line sat on the card's lip, its stroke all but touching the edge.
                        .Padding(0, 0, 0, Theme.Gap)
                )
            )
            .Named(key)
            .Grow();

    /// <summary>Those on the right are mirrored, so that the two sides face each other.</summary>
    static Image Star(int species, float x, float y, float size) =>
        new Image(new MonsterLook(species, PosterLevel).Portrait)
            .Size(size)
            .Pin(Anchor.Center, x, y)
            .Scaled(x > 0 ? -1 : 1, 1);
}
