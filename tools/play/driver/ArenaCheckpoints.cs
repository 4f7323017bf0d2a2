using static Vexlor.Game.Battle.CurrentBattle;

namespace Vexlor.Play;

/// <summary>Steps through the arena.</summary>
public static class ArenaCheckpoints
{
    public const string Single = "Battle_single";
    public const string Double = "Battle_double";

    public static ChooseOpponentUI Lobby => PvPScreen.Instance.chooseOpponentUI;

    /// <summary>Adds monsters of six species, and a second of the first species.</summary>
    public static void GiveSquad(this UserDataRuntime user, int level)
    {
        foreach (int species in new[] { 10, 16, 11, 21, 7, 20 })
            user.AddMonster(species, level--, rank: 0);
        user.AddMonster(id: 10, level: 2, rank: 0);
    }

    /// <summary>From the world to the list of opponents.</summary>
    public static Driver OpenArena(this Driver game, string mode = Single) =>
        game.Tap("Menu_Arena").Tap(mode).UntilOpponents();

    public static Driver UntilOpponents(this Driver game) =>
        game.Until(
                () =>
                    !Battles.IsOn
                    && Hub.guiManager.PvpScreen is { IsRunning: true }
                    && Lobby is { IsRunning: true, matchedOpponent.elements.Count: > 0 }
                    && !SingletonSceneManager.Instance.IsBusy,
                what: "the arena's opponents"
            )
            .Wait(0.5f);

    /// <summary>Whether the lobby's lesson has opened the Defence page, which waits for the player to choose there.</summary>
    public static bool IsLessonOnDefence =>
        Hub.guiManager.PvpScreen is { IsRunning: true } screen
        && screen.defenseLineupUI.Object.ActiveInHierarchy
        && Lobby.tut.Object.ActiveSelf;

    /// <summary>Puts the first monster of the grid in, as the lesson's note asks, and saves.</summary>
    public static Driver ChooseDefence(this Driver game)
    {
        var defence = PvPScreen.Instance.defenseLineupUI;
        game.Until(() => defence.canAction, what: "the stored defence");
        if (defence.monsterCards.Find(card => card.IsFilled) is { } card)
            game.TapAt(card.btn.ScreenRect.Center).Wait(0.5f);
        return game.Tap("Arena_save").Wait(0.5f);
    }

    /// <summary>Taps the battle button of a named opponent, or else of the strongest.</summary>
    public static Driver Challenge(this Driver game, string? name = null)
    {
        string button = $"Battle {name ?? Lobby.matchedOpponent.Rows()[0].data.name}";
        return game.ScrollTo(button).Tap(button);
    }

    public static List<Opponent> Rows(this BoardBase board) =>
        board.elements.ConvertAll(row => row.Get<Opponent>()!);
}
