using static Vexlor.Game.Tests.Extras;
using static Vexlor.Game.Tests.Yard;
using static Vexlor.Play.Meetings;

namespace Vexlor.Game.Tests;

/// <summary>Taps that are nobody's in the world: over someone out of the picture, and the last taps on a talk.</summary>
public class TalkTapUnseenTests
{
    static bool IsWorldAt(Vector2 point) => UiQuery.TapTargetAt(point) is null or Joystick;

    static Vector2 Chest(NpcController npc) =>
        Camera.Main!.WorldToScreen(npc.GetObjectPosition() + Vector3.UnitY).AsVector2();

    /// <summary>
    /// After Pup's talk by the Ember Gym, a tap on the empty stair brought up "Warden Boggs is too far away", with no
    /// Warden Boggs in the picture: he stood below it, his name faded under the menu bar, and the reach over his
    /// head came up the stair. Someone out of the picture takes no tap.
    /// </summary>
    [Fact]
    public void A_tap_over_someone_below_the_picture_is_not_theirs() =>
        Playthrough.Once(game =>
        {
            game.EnterYard();
            var talker = (NpcPerson)Place(Record(NPCType.Static));
            var camera = Camera.Main!;
            Vector2? over = null;
            for (float north = 6; north < 14 && over is null; north += 0.5f)
            {
                game.StandAt(Post + new Vector3(0, 0, north)).Wait(1);
                var feet = camera.WorldToScreen(talker.GetObjectPosition());
                float top = camera.WorldToScreen(talker.TapTop).Y;
                if (feet.Y >= 0)
                    continue;
                for (float y = 1; y < top && over is null; y += 4)
                {
                    Vector2 point = new(feet.X, y);
                    if (IsWorldAt(point) && !talker.Body.namePanel.ShownArea.Contains(point))
                        over = point;
                }
            }
            Assert.True(over.HasValue, "no place found where only the reach over the name shows");

            game.TapAt(over.Value).Wait(1);
            Assert.False(game.Sees($"{talker.DisplayName} is too far away: walk up closer."));
            Assert.False(Bark.IsTalking);
        });

    /// <summary>
    /// Tapping on through a talk, the taps after its last line fell on the world where its box had stood, and on
    /// whoever stood drawn there. A moment later a tap there is the world's again.
    /// </summary>
    [Fact]
    public void The_taps_just_after_a_talk_closes_where_its_box_stood_are_nobodys() =>
        Playthrough.Once(game =>
        {
            game.EnterYard();
            var talker = Place(Record(NPCType.Static));
            var far = Record(NPCType.Static);
            (far.id, far.localPosition) = (9, Post + new Vector3(1, 0, -5));
            var farOff = Place(far);
            game.StandAt(Post + new Vector3(0.3f, 0, 1.6f)).Wait(0.5f);
            game.TapAt(Chest(talker)).Until(() => Bark.IsTalking, 2, "the talk");
            var box = Bark.dialogBg.ScreenRect;
            Assert.True(
                box.Contains(Chest(farOff)),
                "the one far off should stand drawn behind the box"
            );

            while (Bark.IsTalking)
                game.Tap("Dialogue_Next").Frames(2);
            Assert.True(IsWorldAt(Chest(farOff)), "the one far off should be in the open");
            game.TapAt(Chest(farOff)).Wait(0.5f);
            string tooFar = $"{farOff.DisplayName} is too far away: walk up closer.";
            Assert.False(game.Sees(tooFar), "a tap meant for the talk box was taken by the world");

            game.Wait(1).TapAt(Chest(farOff)).Until(() => game.Sees(tooFar), 2, "the note");
        });
}
