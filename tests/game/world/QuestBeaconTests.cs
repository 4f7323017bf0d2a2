using Vexlor.Content;
using static Vexlor.Game.Tests.Yard;

namespace Vexlor.Game.Tests;

public class QuestBeaconTests
{
    [Fact]
    public void A_quest_mark_over_a_spot_keeps_off_the_face_of_someone_standing_behind_it() =>
        Playthrough.Once(game =>
        {
            game.EnterYard().Wait(0.5f);
            var camera = Camera.Main!;
            var ray = camera.ScreenRay(new Vector2(Screen.Width / 2f, Screen.Height * 0.4f));
            var spot = ray.At(-ray.Origin.Y / ray.Direction.Y);
            var person = EnemyController.TemplateOf("people/town/guard").Build();
            // Just far enough behind the spot that the mark over it would hang in front of the face.
            float overhead = person.dialogTransform.LocalPosition.Y;
            var atRest = camera.WorldToScreen(spot + new Vector3(0, 2.4f, 0)).AsVector2();
            float behind = 0.5f;
            while (
                behind < 10
                && camera.WorldToScreen(spot + new Vector3(0, overhead / 2, behind)).Y < atRest.Y
            )
                behind += 0.1f;
            Map.npcHolder.With(person.Object.At(spot + new Vector3(0, 0, behind)));
            var marker = QuestBeacon.Marker.Build();
            Map.npcHolder.With(marker.Object.At(spot));
            marker.Object.Get<QuestBeacon>()!.HoverOver(new SceneObject("Spot"));
            game.Wait(0.2f);

            var top = camera.WorldToScreen(person.dialogTransform.Position);
            var feet = camera.WorldToScreen(person.Object.Position);
            bool IsOverTheFace(Vector2 at) => at.Y > feet.Y && at.Y < top.Y;
            Assert.True(IsOverTheFace(atRest), "the fixture should put the mark over the guard");

            game.Wait(1);
            var mark = ((Canvas)marker.Object.Children[0]).Descendants<Image>().First().ScreenRect;
            Assert.False(mark.IsEmpty);
            Assert.False(
                IsOverTheFace(mark.Center) && MathF.Abs(mark.Center.X - top.X) < mark.Width,
                $"The mark at {mark} hangs over the guard, {feet} to {top}"
            );
        });

    [Fact]
    public void A_quest_mark_over_a_person_goes_with_them_and_rests_just_over_their_name() =>
        Playthrough.Once(game =>
        {
            game.EnterYard().Wait(0.5f);
            var person = EnemyController.TemplateOf("people/town/guard").Build();
            Map.npcHolder.With(person.Object.At(new Vector3(0, 0, 4)));
            var marker = QuestBeacon.Marker.Build();
            Map.npcHolder.With(marker.Object.At(person.Object.Position));
            marker.Object.Get<QuestBeacon>()!.HoverOver(person.Object);
            game.Wait(0.2f);
            float overName =
                marker.Object.Children[0].LocalPosition.Y - person.dialogTransform.LocalPosition.Y;
            Assert.InRange(overName, 0.5f, 1.5f);

            person.Object.Position += new Vector3(2, 0, 1);
            game.Wait(0.2f);
            Assert.Equal(person.Object.Position, marker.Object.Position);
        });

    [Fact]
    public void A_quest_mark_over_a_wild_creature_goes_with_it_as_it_roams() =>
        Playthrough.Once(game =>
        {
            game.EnterYard().Wait(0.5f);
            var wild = AssetsSO.Instance.GetMonsterPrefab(SpeciesIds.GrassStarter, 0).Build();
            Map.npcHolder.With(wild.Object.At(new Vector3(0, 0, 4)));
            var marker = QuestBeacon.Marker.Build();
            Map.npcHolder.With(marker.Object.At(wild.Object.Position));
            marker.Object.Get<QuestBeacon>()!.HoverOver(wild.Object);

            wild.Object.Position += new Vector3(-2, 0, 1);
            game.Wait(0.2f);
            Assert.Equal(wild.Object.Position, marker.Object.Position);
        });

    /// <summary>
    /// After the first badge the fairground lies east of the gym's yard, past the cliff's edge; the way there goes
    /// down the stairs to the south first, and so does the arrow at the screen's edge: it points down, not right.
    /// </summary>
    [Fact]
    public void The_arrow_at_the_screens_edge_sets_out_along_the_way_that_can_be_walked() =>
        Playthrough.Once(game =>
        {
            const int TwoSunrises = 9;
            const int HurryToTheFairground = 1;
            game.EnterWorld(
                quest: TwoSunrises,
                prepare: saved =>
                    saved
                        .UserData.GetCurrentMainQuest(
                            AssetsSO.Instance.questDataAssetSO.TotalMainQuest
                        )!
                        .questStep.questStepID = HurryToTheFairground
            );
            game.StandAt(Maps.World(0)["gym_1_yard"].Position).Wait(1);

            var arrow = Hub.guiManager.HomeScreen.indicator;
            Assert.True(arrow.ActiveInHierarchy, "the fairground should be out of sight");
            Assert.InRange(arrow.Angle, -45, 45);
        });
}
