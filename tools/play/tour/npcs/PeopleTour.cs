namespace Vexlor.Play;

/// <summary>A talker, a gatekeeper, both kinds of trainer and a wild monster, and each voice of the dialogue box.</summary>
sealed class PeopleTour : ITour
{
    public void Run(Driver game)
    {
        game.EnterWorld(level: 14);
        game.Approach(game.Npc(103)).Wait(0.5f).Shot("npc-talk-button");
        game.Tap("Talk").UntilSaid().Shot("npc-talker").ReadDialogue();

        // From the east along the cliff's foot, by the spot where he stands aside.
        game.Approach(game.Npc(106), from: new(3, 0.8f))
            .UntilSaid()
            .Shot("npc-gatekeeper")
            .ReadDialogue();
        game.Wait(3).Shot("npc-gatekeeper-aside");

        // Each voice with a line of its own, whose tag brings the face and the name.
        foreach (var (voice, line) in new[] { ("pup", "Q2_pup_1"), ("boss", "Q0_legends_4") })
        {
            Meetings.Bark.ShowSequenceTexts([line], null, null, null);
            game.UntilSaid().Shot($"npc-voice-{voice}").ReadDialogue();
        }

        game.Approach(game.Npc(4), from: new(2.4f, -1.6f)).Wait(0.5f).Shot("npc-spotted");
        game.UntilSaid().Shot("npc-challenge").ReadDialogue();
        game.WinBattle().UntilSaid().Shot("npc-beaten").ReadDialogue();

        game.Approach(game.Npc(2), from: new(2.4f, 0)).ReadDialogue().WinBattle().ReadDialogue();
        game.Wait(1).Shot("npc-gift").TakeRewards();

        game.Approach(game.Npc(50), from: new(-2.6f, 0)).Wait(0.4f).Shot("npc-wild");
    }
}
