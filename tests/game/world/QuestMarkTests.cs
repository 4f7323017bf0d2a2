using Vexlor.Content;
using static Vexlor.Game.Tests.Yard;

namespace Vexlor.Game.Tests;

/// <summary>
/// The marks over the spots, people and creatures that a quest seeks: where they rest, and when they hide.
/// </summary>
public class QuestMarkTests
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

    /// <summary>
    /// A player who comes up to someone from behind, as to Pup among the orchard's trees, stands where the mark over
    /// that person's name hangs across their own face, where it read as theirs: it hides while they stand there, and
    /// shows again once they step aside.
    /// </summary>
    [Fact]
    public void A_quest_mark_over_a_person_hides_while_it_would_hang_across_the_player_s_face() =>
        Playthrough.Once(game =>
        {
            game.EnterYard().Wait(0.5f);
            Hub.canBattle = true;
            var camera = Camera.Main!;
            var spot = new Vector3(0, 0, 4);
            var (_, marker) = MarkedGuard(spot);
            var beacon = marker.Object.Get<QuestBeacon>()!;
            game.Wait(0.5f);
            Assert.NotNull(beacon.ShownSign);

            // Just far enough behind them that the mark hangs across the player's face.
            var mark = camera.WorldToScreen(beacon.ShownSign!.Value);
            float face = Hub.player.DrawnHeight * 0.8f;
            float behind = 0.5f;
            while (
                behind < 10 && camera.WorldToScreen(spot + new Vector3(0, face, behind)).Y < mark.Y
            )
                behind += 0.1f;
            game.StandAt(spot + new Vector3(0, 0, behind)).Wait(0.5f);
            Assert.Null(beacon.ShownSign);

            game.StandAt(spot + new Vector3(3, 0, 0)).Wait(0.5f);
            Assert.NotNull(beacon.ShownSign);
        });

    /// <summary>
    /// Nor does a player who stands just behind someone and a little aside wear that person's mark beside their head,
    /// with the person's name gone under them: behind Fitz in the windmill's field it read as his, left where he had
    /// first stood. It hides while it is drawn over any of the player.
    /// </summary>
    [Fact]
    public void A_quest_mark_over_a_person_hides_while_it_is_drawn_beside_the_player_s_head() =>
        Playthrough.Once(game =>
        {
            game.EnterYard().Wait(0.5f);
            Hub.canBattle = true;
            var camera = Camera.Main!;
            var spot = new Vector3(0, 0, 4);
            var beacon = MarkedGuard(spot).Marker;
            game.Wait(0.5f);
            var sign = beacon.ShownSign!.Value;
            var mark = camera.WorldToScreen(sign);
            // The mark is drawn 0.84 wide, at a hundred units to the metre.
            const float HalfMark = 0.42f;
            float width =
                camera.WorldToScreen(sign + Vector3.UnitX * HalfMark).X
                - camera.WorldToScreen(sign - Vector3.UnitX * HalfMark).X;

            // Behind them with the face level with the mark, and aside so far that the mark's middle is off the face.
            float face = Hub.player.DrawnHeight * 0.8f;
            float behind = 0.5f;
            while (
                behind < 10 && camera.WorldToScreen(spot + new Vector3(0, face, behind)).Y < mark.Y
            )
                behind += 0.1f;
            float aside = 0;
            while (
                aside < 2
                && camera.WorldToScreen(spot + new Vector3(aside, face, behind)).X - mark.X
                    < width * 1.1f
            )
                aside += 0.02f;
            game.StandAt(spot + new Vector3(aside, 0, behind)).Wait(0.5f);
            var (player, seen) = (
                SignClearance.AreaOf(camera, Hub.player),
                camera.WorldToScreen(sign)
            );
            Assert.True(
                player.Min.X < seen.X + width / 2 && player.Max.Y > seen.Y,
                $"the fixture should stand the player's figure {player} under the mark's edge at {seen}"
            );
            Assert.Null(beacon.ShownSign);

            game.StandAt(spot + new Vector3(3, 0, 0)).Wait(0.5f);
            Assert.NotNull(beacon.ShownSign);
        });

    /// <summary>
    /// A quest mark over a person rests just over their name and goes with them, and stays there though someone
    /// else stands behind them where the mark hangs across their face: lifted over that face it would read as theirs.
    /// </summary>
    [Fact]
    public void A_quest_mark_over_a_person_goes_with_them_and_rests_just_over_their_name() =>
        Playthrough.Once(game =>
        {
            game.EnterYard().Wait(0.5f);
            var camera = Camera.Main!;
            var spot = new Vector3(0, 0, 4);
            var (person, marker) = MarkedGuard(spot);
            game.Wait(0.2f);
            float OverName() =>
                marker.Object.Children[0].LocalPosition.Y - person.dialogTransform.LocalPosition.Y;
            float atRest = OverName();
            Assert.InRange(atRest, 0.5f, 1.5f);

            // Someone just far enough behind that the mark over the first hangs across the middle of them.
            var mark = camera.WorldToScreen(marker.Object.Children[0].Position).AsVector2();
            float overhead = person.dialogTransform.LocalPosition.Y;
            float behind = 0.5f;
            while (
                behind < 10
                && camera.WorldToScreen(spot + new Vector3(0, overhead / 2, behind)).Y < mark.Y
            )
                behind += 0.1f;
            var other = EnemyController.TemplateOf("people/town/guard").Build();
            Map.npcHolder.With(other.Object.At(spot + new Vector3(0, 0, behind)));
            game.Wait(1);
            Assert.Equal(atRest, OverName(), 0.01f);

            person.Object.Position += new Vector3(2, 0, 1);
            game.Wait(0.2f);
            Assert.Equal(person.Object.Position, marker.Object.Position);
        });

    [Fact]
    public void A_quest_mark_over_a_wild_creature_rests_just_over_its_head_and_goes_with_it_as_it_roams() =>
        Playthrough.Once(game =>
        {
            game.EnterYard().Wait(0.5f);
            var wild = AssetsSO.Instance.GetMonsterPrefab(SpeciesIds.GrassStarter, 0).Build();
            Map.npcHolder.With(wild.Object.At(new Vector3(0, 0, 4)));
            var marker = QuestBeacon.Marker.Build();
            Map.npcHolder.With(marker.Object.At(wild.Object.Position));
            marker.Object.Get<QuestBeacon>()!.HoverOver(wild.Object);
            game.Wait(0.2f);
            float overHead = marker.Object.Children[0].LocalPosition.Y - wild.Height;
            Assert.InRange(overHead, 0.3f, 1);

            wild.Object.Position += new Vector3(-2, 0, 1);
            game.Wait(0.2f);
            Assert.Equal(wild.Object.Position, marker.Object.Position);
        });

    [Fact]
    public void A_spots_picture_hides_while_someone_stands_at_it_and_while_the_player_is_in_the_ring() =>
        Playthrough.Once(game =>
        {
            game.EnterYard().Wait(0.5f);
            var place = Here + new Vector3(3, 0, 2);
            var spot = WorldProps.Spot("action/sort");
            Map.npcHolder.With(spot.At(place));
            var picture = spot.Children.Single(child => child.Name == "action/sort");
            game.Frames(2);
            Assert.True(picture.ActiveInHierarchy);

            var person = EnemyController.TemplateOf("people/town/guard").Build();
            Map.npcHolder.With(person.Object.At(place + new Vector3(-0.6f, 0, -0.4f)));
            game.Frames(2);
            Assert.False(picture.ActiveInHierarchy);

            person.Object.Position = place + new Vector3(4, 0, 0);
            game.Frames(2);
            Assert.True(picture.ActiveInHierarchy);

            // A step in front of it, beyond standing at it, the picture would hang against the head or the name.
            var drawn = spot.Get<WorldProps.SpotPicture>()!;
            person.SetName("Prof. Rockford", Color.White);
            float step = 1.3f;
            for (; step < 4; step += 0.1f)
            {
                person.Object.Position = place + new Vector3(-0.3f, 0, -step);
                game.Frames(2);
                if (Pictured.ScreenRect(person, asDrawn: true).Overlaps(drawn.PictureArea()))
                    break;
            }
            Assert.True(step < 4, "the fixture never stood in front of the picture");
            Assert.False(picture.ActiveInHierarchy);
            person.Object.Position = place + new Vector3(4, 0, 0);

            game.StandAt(place).Wait(0.5f);
            Assert.False(picture.ActiveInHierarchy);
            // Just beyond the ring, the picture would hang on the player's feet.
            game.StandAt(place + new Vector3(0, 0, 1)).Wait(0.5f);
            Assert.False(picture.ActiveInHierarchy);
            game.StandAt(place + new Vector3(0, 0, 3)).Wait(0.5f);
            Assert.True(picture.ActiveInHierarchy);
        });

    /// <summary>
    /// Indoors the next stop is often out of the door, and the player comes in just north of the way out: the mark
    /// over it keeps over the player's head rather than hang on their hair, and reads "this way" rather than the
    /// "!" that promises someone in the room.
    /// </summary>
    [Fact]
    public void A_quest_mark_over_the_way_out_keeps_over_the_head_of_one_who_comes_in_and_points_the_way() =>
        Playthrough.Once(game =>
        {
            game.EnterStory(
                (7, 0, 0),
                near: new Content.Spot(Content.Vale.Map, "mill_door").Moved(0, -1.5f)
            );
            InputQueue.KeyDown(Key.W);
            game.Until(() => GameplaySceneManager.IsInHouse, 5, "the way into the windmill");
            InputQueue.KeyUp(Key.W);
            game.Until(() => Hub.guiManager.HomeScreen.IsRunning, 5, "the room").Wait(1.5f);

            var icon = Scenes
                .FindAll<QuestBeacon>()
                .Select(beacon => (Canvas)beacon.Object.Children[0])
                .Single(sign => sign.ActiveInHierarchy)
                .Descendants<Image>()
                .First();
            Assert.Same(Sprite.Icon("npc/way"), icon.Sprite);
            var mark = icon.ScreenRect;
            var figure = Hub.player.Object.GetInChildren<ModelRenderer>()!;
            var hair = Camera.Main!.WorldToScreen(Here + Vector3.UnitY * figure.Height);
            Assert.True(
                mark.Min.Y > hair.Y || MathF.Abs(mark.Center.X - hair.X) > mark.Width,
                $"The mark at {mark} hangs on the player's hair at {hair}"
            );
        });

    /// <summary>
    /// Pup asks for the sparkling apples in the orchard: the mark, for the map and the arrow at the screen's edge,
    /// stands on the nearest apple left, and moves on to the next once that one is picked, rather than on the middle
    /// of their ring, where she stood; over the apples it shows no sign.
    /// </summary>
    [Fact]
    public void The_mark_over_the_orchard_s_apples_stands_on_the_nearest_one_left() =>
        Playthrough.Once(game =>
        {
            var apples = InTheOrchard(game);
            Food Marked()
            {
                var mark = Scenes
                    .FindAll<QuestBeacon>()
                    .Single(beacon => beacon.Object.ActiveInHierarchy)
                    .Object.Position;
                return Assert.Single(
                    apples,
                    apple =>
                        apple.Object.ActiveInHierarchy
                        && Vector2.Distance(apple.Object.Position.XZ(), mark.XZ()) < 0.05f
                );
            }
            var first = Marked();
            game.StandAt(first.Object.Position).Wait(1);
            Assert.False(first.Object.ActiveInHierarchy);
            Assert.NotSame(first, Marked());
        });

    /// <summary>
    /// Right after Pup's talk, as she walks off, no "!" comes up over the apples round where she stood: lifted over
    /// the player who stood beside the nearest, it hung high over their head, and read as hers left behind.
    /// </summary>
    [Fact]
    public void No_mark_shows_over_the_apples_as_Pup_walks_off() =>
        Playthrough.Once(game =>
        {
            game.EnterStory((2, 0, 0), near: Vale.Orchard.Moved(0, -3))
                .FollowStoryTo(quest: 2, step: 1)
                .UntilWalking();
            for (int frame = 0; frame < 90; frame++)
            {
                var sign = Scenes
                    .FindAll<QuestBeacon>()
                    .Single(beacon => beacon.Object.ActiveInHierarchy)
                    .ShownSign;
                Assert.True(sign is null, $"A mark shows at {sign} as Pup walks off");
                game.Frames();
            }
        });

    /// <summary>
    /// Walking north onto the last of the orchard's apples, the player stopped with it hidden behind their figure,
    /// a step and a half from their feet and out of reach, and it was not taken until they stepped on.
    /// </summary>
    [Fact]
    public void An_apple_hidden_behind_the_player_is_taken() =>
        Playthrough.Once(game =>
        {
            var apple = InTheOrchard(game)[^1];
            // The view looks north, down on the player: north of the feet is behind them.
            Assert.True(CameraBrain.Main!.Object.Forward.Z > 0);
            game.StandAt(apple.Object.Position - new Vector3(0, 0, 1.4f)).Wait(0.8f);
            Assert.False(apple.Object.ActiveInHierarchy, "The apple behind the player was left.");
        });

    /// <summary>Where Pup has asked for the sparkling apples, none of them picked yet.</summary>
    static Food[] InTheOrchard(Driver game)
    {
        game.EnterWorld(
            level: 5,
            quest: 2,
            prepare: data =>
            {
                var step = Vexlor.Game.Quests.StoryWorld.CurrentQuest!.questStep;
                (step.questStepID, step.questStepProgress) = (1, 0);
            }
        );
        Hub.canBattle = false;
        return ((Vexlor.Game.Quests.Quest1CollectAppleStep)QuestHandler.CurrentStep!)
            .appleContainer
            .foods;
    }

    /// <summary>A guard standing there, with a quest mark over him.</summary>
    static (EnemyController Person, QuestBeacon Marker) MarkedGuard(Vector3 spot)
    {
        var person = EnemyController.TemplateOf("people/town/guard").Build();
        Map.npcHolder.With(person.Object.At(spot));
        var marker = QuestBeacon.Marker.Build();
        Map.npcHolder.With(marker.Object.At(person.Object.Position));
        marker.Object.Get<QuestBeacon>()!.HoverOver(person.Object);
        return (person, marker);
    }
}
