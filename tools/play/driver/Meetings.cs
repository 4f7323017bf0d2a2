namespace Vexlor.Play;

/// <summary>Walking up to the people of a map, and hearing them out.</summary>
public static class Meetings
{
    static GameplaySceneManager Hub => GameplaySceneManager.Instance;

    public static BarkUI Bark => Hub.guiManager.HomeScreen.barkUI;

    /// <summary>The outdoor figure with that id.</summary>
    public static NpcController Npc(this Driver game, int id) =>
        Hub.worldMapController.mainMapController.GetNpcControllerWithID(id)
        ?? throw game.Stuck($"Nobody here has the id {id}.");

    /// <summary>Starts a few steps from a figure, and walks at it until it reacts or offers a talk.</summary>
    /// <param name="from">East and north of it; by default the south.</param>
    public static Driver Approach(this Driver game, NpcController npc, Vector2? from = null)
    {
        var offset = from ?? new(0, -2.6f);
        game.StandAt(npc.GetObjectPosition() + new Vector3(offset.X, 0, offset.Y));
        return game.Steer(
            () =>
                Hub.NoBattle || Bark.OffersTalk
                    ? null
                    : (npc.GetObjectPosition() - Hub.player.Object.Position).XZ(),
            $"{npc.DisplayName} to notice the player"
        );
    }

    /// <summary>Waits for a dialogue, and for its line to be typed to the end.</summary>
    public static Driver UntilSaid(this Driver game) => game.Until("Dialogue_More");

    /// <summary>Waits for a dialogue, and taps through it to its end.</summary>
    public static Driver ReadDialogue(this Driver game)
    {
        game.Until(() => Bark.IsTalking, what: "a dialogue");
        while (Bark.IsTalking)
            game.Tap("Dialogue_Next").Frames(2);
        return game;
    }
}
