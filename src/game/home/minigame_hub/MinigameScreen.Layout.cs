/*
 * Lays out the hub as a column of five minigame rows with an entrance effect, and keeps the popup
 * for a finished race in an overlay. The template stores each row in its field, and the screen's
 * OnEnable and CheckButtonPlayable then work through those fields. Each badge comes from
 * MinigameEntrance.BadgeFor, the same rule that HasBadgeFor checks, so the lock pictures the badge
 * that really opens the game.
 */
namespace Vexlor.Game.Home;

partial class MinigameScreen
{
    MinigamePanel RPSPanel = null!;
    MinigamePanel monsterDigPanel = null!;
    MinigamePanel monsterSortPanel = null!;
    MinigamePanel monsterRacingPanel = null!;
    MinigamePanel iceSkatingPanel = null!;
    CompleteRacePopup completeRacePopup = null!;

    public static readonly Template<MinigameScreen> Template = new(screen =>
    {
        // The array order is both the order on screen and the order of the entrance.
        MinigamePanel[] rows =
        [
            screen.RPSPanel = MinigamePanel.Create("rps", Tone.Premium, screen.OnClick_RPS),
            screen.monsterDigPanel = MinigamePanel.Create(
                "dig",
                Tone.Main,
                screen.OnClick_StartDigging,
                MinigameEntrance.BadgeFor(MinigameEntrance.Game.Digging)
            ),
            screen.monsterSortPanel = MinigamePanel.Create(
                "sort",
                Tone.Epic,
                screen.OnClick_MonsterSort,
                MinigameEntrance.BadgeFor(MinigameEntrance.Game.Sorting)
            ),
            screen.monsterRacingPanel = MinigamePanel.Create(
                "race",
                Tone.Info,
                screen.OnClick_StartMonsterRacing,
                MinigameEntrance.BadgeFor(MinigameEntrance.Game.Race)
            ),
            screen.iceSkatingPanel = MinigamePanel.Create(
                "skate",
                Tone.Advert,
                screen.OnClick_StartIceSkating,
                MinigameEntrance.BadgeFor(MinigameEntrance.Game.Skating)
            ),
        ];
        var list = Kit.Column([.. rows.Select(row => row.Grow())]);
        // Rows start 0.06 s apart, so the fifth starts after 0.24 s and lands at 0.54 s. The list
        // is filled before the effect is created, since OnCreate records one resting height per
        // entry.
        list.Add(
            new AppearEffectGUI
            {
                timeShow = 0.06f,
                components = [.. rows.Select(row => row.Element.Group)],
            }
        );
        // The popup is built after the race row, which is fine because OnClick_StartMonsterRacing
        // reads the field only when tapped.
        return Kit.Screen("Minigames", screen.OnClick_Back, list, Kit.Space())
            .With(
                Kit.Overlay(
                    CanvasOrder.ScreenPopups,
                    screen.completeRacePopup = CompleteRacePopup.Template.Build()
                )
            );
    });
}
