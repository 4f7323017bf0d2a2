using static Vexlor.Game.Tests.Extras;
using static Vexlor.Play.Meetings;

namespace Vexlor.Game.Tests;

/// <summary>What the talk tests share: a slow frame, and whether someone offers their talk.</summary>
static class TalkFixtures
{
    internal const float SlowFrameSeconds = 0.1f;

    /// <summary>A talker by the yard's post, who offers the player standing in front of them a talk.</summary>
    internal static NpcController OffersItsTalk(Driver game)
    {
        game.EnterYard();
        var record = Record(NPCType.Static);
        record.beginRadius = 1.5f;
        var talker = Place(record);
        game.StandAt(Post + new Vector3(-0.1f, 0, -1.35f)).Until(() => Bark.OffersTalk).Wait(1);
        return talker;
    }
}
