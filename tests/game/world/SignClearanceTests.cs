using static Vexlor.Game.Tests.Yard;

namespace Vexlor.Game.Tests;

public class SignClearanceTests
{
    /// <summary>
    /// A name gives way to the player standing just behind its owner, whose face is drawn well over the top of their
    /// capsule, up to their hair.
    /// </summary>
    [Fact]
    public void A_name_gives_way_to_the_face_of_the_player_standing_just_behind_its_owner() =>
        Playthrough.Once(game =>
        {
            game.EnterYard().Wait(0.5f);
            var person = EnemyController.TemplateOf("people/town/guard").Build();
            person.SetName("Extra", person.namePanel.nameText.Color);
            Map.npcHolder.With(person.Object.At(Here - 3 * Vector3.UnitZ));
            var sign = person.dialogTransform.GetInChildren<SignClearance>()!;
            var camera = Camera.Main!;
            float Over(float height) => camera.WorldToScreen(Here + Vector3.UnitY * height).Y;

            // Just near enough in front of the player that the name lies across the face, over the capsule's top.
            float before = 3;
            float low = 0;
            for (; before > 0.7f; before -= 0.05f)
            {
                person.Object.Position = Here - before * Vector3.UnitZ;
                game.Frames(2);
                low = person.namePanel.ShownArea.Min.Y;
                if (low > Over(Hub.player.characterController.Height))
                    break;
            }
            Assert.True(
                low < Over(Hub.player.DrawnHeight) - 10,
                "the fixture should put the name across the player's face"
            );

            game.Wait(0.5f);
            float side = camera.WorldToScreen(Here).X;
            float radius =
                camera.WorldToScreen(Here + Vector3.UnitX * Hub.player.characterController.Radius).X
                - side;
            var face = Rect.FromMinMax(
                new(side - radius, Over(Hub.player.characterController.Height)),
                new(side + radius, Over(Hub.player.DrawnHeight))
            );
            var name = person.namePanel.ShownArea;
            Assert.True(
                !sign.IsClear || !name.Overlaps(face),
                $"The name at {name} lies over the player's face at {face}"
            );
        });

    /// <summary>
    /// A name gives way to anyone else standing just behind its owner, as it does to the player: drawn across
    /// them it reads as theirs. Over its owner alone it shows.
    /// </summary>
    [Fact]
    public void A_name_gives_way_to_someone_else_standing_just_behind_its_owner() =>
        Playthrough.Once(game =>
        {
            game.EnterYard().Wait(0.5f);
            var owner = EnemyController.TemplateOf("people/town/guard").Build();
            owner.SetName("Extra", owner.namePanel.nameText.Color);
            var spot = Here + new Vector3(2, 0, 3);
            Map.npcHolder.With(owner.Object.At(spot));
            var sign = owner.dialogTransform.GetInChildren<SignClearance>()!;
            game.Wait(0.5f);
            Assert.True(sign.IsClear, "the name should show over its owner alone");

            var other = EnemyController.TemplateOf("people/town/guard").Build();
            Map.npcHolder.With(other.Object.At(spot));
            float behind = 0.5f;
            for (; behind < 6; behind += 0.1f)
            {
                other.Object.Position = spot + new Vector3(0, 0, behind);
                game.Frames(2);
                var name = owner.namePanel.ShownArea;
                var figure = Pictured.ScreenRect(other, asDrawn: true);
                // Across the middle of them, not grazing the top of their hair.
                if (name.Center.Y < figure.Center.Y)
                    break;
            }
            Assert.True(behind < 6, "the fixture should stand the other behind the name");
            game.Wait(0.5f);
            Assert.False(
                sign.IsClear,
                $"The name at {owner.namePanel.ShownArea} lies across someone {behind} behind its owner, at {Pictured.ScreenRect(other, asDrawn: true)}, at {other.Object.Position - spot}"
            );
        });

    /// <summary>
    /// Two people side by side have their names apart: the second steps clear of the first's, or fades if it cannot,
    /// where "Dr Shard" and "Scout Wren" ran together into "Dr Shard:out Wren". With room to step, both read.
    /// </summary>
    [Theory]
    [InlineData(2.4f, true)]
    [InlineData(1.2f, false)]
    [InlineData(0.6f, false)]
    public void Names_side_by_side_never_run_together(float apart, bool bothRead) =>
        Playthrough.Once(game =>
        {
            game.EnterYard().Wait(0.5f);
            var spot = Here + new Vector3(-1, 0, 3);
            var (left, right) = (
                Person("Dr Shard", spot),
                Person("Scout Wren", spot + apart * Vector3.UnitX)
            );
            game.Wait(0.5f);

            var (first, second) = (left.namePanel, right.namePanel);
            Assert.False(
                first.Reads && second.Reads && first.ShownArea.Overlaps(second.ShownArea),
                $"The names at {first.ShownArea} and {second.ShownArea} run together"
            );
            if (bothRead)
                Assert.True(
                    first.Reads && second.Reads,
                    "with room to step aside, both names should read"
                );

            EnemyController Person(string name, Vector3 at)
            {
                var person = EnemyController.TemplateOf("people/town/guard").Build();
                person.SetName(name, person.namePanel.nameText.Color);
                Map.npcHolder.With(person.Object.At(at));
                return person;
            }
        });

    [Fact]
    public void Signs_fade_under_the_interface_step_in_from_the_edge_and_names_give_way_to_place_signs() =>
        Playthrough.Once(game =>
        {
            game.EnterYard().Wait(0.5f);
            var middle = new Vector2(Screen.Width / 2f, Screen.Height / 2f);
            var underTheCounters = new Vector2(Screen.Width / 2f, Screen.Height - 20);

            // Aside from the player, who stands in the middle.
            var aside = middle + new Vector2(0, Screen.Height / 5f);
            var road = Place(RoadSign(), aside);
            var passerBy = Place(Name("Passer-by"), aside + new Vector2(0, 10));
            var lone = Place(Name("Loner"), middle - new Vector2(0, Screen.Height / 4f));
            var hidden = Place(RoadSign(), underTheCounters);
            var cut = Place(Name("Edge-walker"), new Vector2(15, Screen.Height / 2f));
            // Stairs at the picture's side lost their sign, which said where they lead.
            var edgeRoad = Place(RoadSign(), new Vector2(Screen.Width - 40, Screen.Height * 0.3f));
            var byTheStick = Place(
                Name("Stroller"),
                Hub.guiManager.HomeScreen.joystick.Background.ScreenRect.Center
            );
            // Something far off to the east puts the quest arrow at the screen's right edge.
            Map.npcHolder.With(Goal(Camera.Main!.Object.Position + new Vector3(60, 0, 0)));
            game.Wait(0.2f);
            // The arrow slides off a name put under it, which then reads.
            var byTheArrow = Place(
                Name("Wanderer"),
                Hub.guiManager.HomeScreen.indicatorArrow.ScreenRect.Center
            );
            var mark = Place(QuestBeacon.Marker.Build().Object, underTheCounters);
            // Between the counters and the quest's card, where the bar's strip is not drawn on the map.
            float bar =
                (Theme.TopBarHeight - Theme.Margin) * Screen.Height / Canvas.ReferenceSize.Y;
            var underTheBar = Place(Name("Bystander"), new(Screen.Width / 2f, Screen.Height - bar));
            // Someone just in front of the player has their name across the player's face.
            var player = Hub.player.Object.Position;
            var chest = Camera.Main!.WorldToScreen(player + Vector3.UnitY * 0.8f).AsVector2();
            var inFront = Place(Name("Neighbour"), chest);
            game.Wait(0.5f);
            Assert.Equal(
                [true, false, true, false, false, true, false, true, false, false, true],
                [
                    road.IsClear,
                    passerBy.IsClear,
                    lone.IsClear,
                    hidden.IsClear,
                    mark.IsClear,
                    cut.IsClear,
                    byTheStick.IsClear,
                    byTheArrow.IsClear,
                    inFront.IsClear,
                    underTheBar.IsClear,
                    edgeRoad.IsClear,
                ]
            );

            // The name at the edge moved along its line, whole on the screen with a gap at its side that the
            // stroke round its letters leaves clear, and still over its head.
            var stepped = cut.Object.Parent!.Get<NpcNamePanel>()!.ShownArea;
            float gap = Theme.Gap * Screen.Height / Canvas.ReferenceSize.Y;
            Assert.True(
                new Rect(0, 0, Screen.Width, Screen.Height).Encloses(stepped),
                $"{stepped}"
            );
            Assert.InRange(stepped.Min.X, gap, gap + 1.5f);
            Assert.InRange(15, stepped.Min.X, stepped.Max.X);

            // Flush against a button, a sign reads as cut.
            var map = Hub.guiManager.bottomPanel._btnMap.ScreenRect;
            Assert.True(
                SignClearance.LiesUnderInterface(new Rect(map.Min.X - 52, map.Center.Y, 50, 20))
            );

            // Once the road sign is gone, the name shows again.
            road.Object.Parent!.Parent!.SetActive(false);
            game.Wait(0.5f);
            Assert.True(passerBy.IsClear);

            // Signs give way to a window in view, dim and all, and come back when it goes.
            Hub.guiManager.comingSoonPopup.Show();
            game.Wait(0.6f);
            Assert.Equal((false, false), (passerBy.IsClear, lone.IsClear));
            game.Tap("OK").Wait(0.6f);
            Assert.Equal((true, true), (passerBy.IsClear, lone.IsClear));
        });

    /// <summary>
    /// A trainer who spots the player at the edge of the view hides their name for the sword over their head,
    /// which faded there for the edge: nothing said that they had seen the player.
    /// </summary>
    [Fact]
    public void The_sword_over_a_trainer_at_the_screens_edge_steps_in_and_reads() =>
        Playthrough.Once(game =>
        {
            game.EnterYard().Wait(0.5f);
            var person = EnemyController.TemplateOf("people/trainers/scout").Build();
            var ray = Camera.Main!.ScreenRay(new Vector2(Screen.Width * 0.07f, Screen.Height / 2f));
            Map.npcHolder.With(person.Object.At(ray.At(-ray.Origin.Y / ray.Direction.Y)));
            person.ShowWarningSign();
            var sword = person
                .Object.GetInChildren<Warning>()!
                .Object.GetInChildren<SignClearance>()!;
            game.Wait(0.8f);

            var shown = ((UiElement)sword.Object.Children[0]).ScreenRect;
            Assert.True(sword.IsClear, $"the sword at {shown}");
            Assert.False(SignClearance.IsCutOff(shown), $"the sword at {shown}");
        });

    [Fact]
    public void Names_give_way_to_a_place_title_and_the_film_bars_round_it() =>
        Playthrough.Once(game =>
        {
            game.EnterYard().Wait(0.5f);
            var title = Content.Cards.Title("Fernbrook", out var caption);
            caption.Text = "You only went out to return a pie dish.";
            Hub.guiManager.Object.With(title);
            game.Wait(2);
            var heading = title
                .Element.Descendants<Label>()
                .First(label => label.Text == "Fernbrook");
            var onTheTitle = Place(Name("Maisie"), heading.ScreenRect.Center);
            var onTheBar = Place(Name("Old Barnaby"), caption.ScreenRect.Center);
            var clear = Place(Name("Passer-by"), new(Screen.Width / 4f, Screen.Height * 0.4f));
            game.Wait(0.5f);
            Assert.Equal(
                [false, false, true],
                [onTheTitle.IsClear, onTheBar.IsClear, clear.IsClear]
            );
        });

    /// <summary>A name that reaches under a button by less than a pixel, as a shopkeeper's did, moves clear of it.</summary>
    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.4f)]
    public void A_name_that_reaches_under_a_button_by_a_hair_steps_aside_and_reads(float under) =>
        Playthrough.Once(game =>
        {
            game.EnterYard().Wait(0.5f);
            var map = Hub.guiManager.bottomPanel._btnMap.ScreenRect;
            float gap = Theme.SmallGap * Screen.Height / Canvas.ReferenceSize.Y;
            // Measured at rest, clear of everything, then stood again with its end just under the button.
            var point = new Vector2(map.Min.X - 100, map.Center.Y);
            var measure = Place(Name("Keeper"), point);
            game.Frames(2);
            float end = measure.Object.Parent!.Get<NpcNamePanel>()!.ShownArea.Max.X - point.X;
            measure.Object.Parent!.Parent!.SetActive(false);
            var sign = Place(Name("Keeper"), new(map.Min.X - gap + under - end, point.Y));
            game.Wait(0.5f);
            var shown = sign.Object.Parent!.Get<NpcNamePanel>()!.ShownArea;
            Assert.True(sign.IsClear, $"{shown} by the button at {map}");
            Assert.False(SignClearance.LiesUnderInterface(shown));
        });

    /// <summary>
    /// Riding past Farmhand Jo, her name read "Farmhand", cut by the window's right edge: it was stepped in from
    /// where the view stood the frame before, and the view's move carried it past the edge. Walking away from a
    /// name at the edge, three times as fast and at a slow frame rate, it reads whole or fades in each frame as it is
    /// drawn.
    /// </summary>
    [Fact]
    public void A_name_at_the_edge_steps_in_from_where_the_view_stands_in_the_same_frame() =>
        Playthrough.Once(game =>
        {
            game.EnterYard().Wait(0.5f);
            var sign = Place(Name("Farmhand Jo"), new(Screen.Width - 15, Screen.Height / 2f));
            var name = sign.Object.Parent!.Get<NpcNamePanel>()!;
            game.Wait(0.5f);
            var screen = new Rect(0, 0, Screen.Width, Screen.Height);
            Assert.True(sign.IsClear && screen.Encloses(name.ShownArea), $"{name.ShownArea}");

            var from = Camera.Main!.Object.Position;
            game.Press(Key.PageUp);
            InputQueue.KeyDown(Key.A);
            for (int frame = 0; frame < 12; frame++)
            {
                game.SlowFrames(1, 0.15f);
                Assert.True(
                    !sign.IsClear || screen.Encloses(name.ShownArea),
                    $"Frame {frame}: the name at {name.ShownArea} is cut by the edge, and reads."
                );
            }
            InputQueue.KeyUp(Key.A);
            game.Press(Key.PageDown);
            Assert.True(
                Camera.Main!.Object.Position.X < from.X - 4,
                "the fixture should move the view along"
            );
        });

    static SceneObject RoadSign() =>
        WorldProps.Sign(0, Kit.Pill(Kit.Label(TextStyle.Value, "To the far coast")));

    static SceneObject Name(string name)
    {
        var panel = NpcNamePanel.Template.Build();
        panel.SetName(name);
        panel.ShowName();
        return panel.Object;
    }

    /// <summary>Stands a sign on the ground where a point of the screen looks.</summary>
    static SignClearance Place(SceneObject sign, Vector2 point)
    {
        var ray = Camera.Main!.ScreenRay(point);
        var ground = ray.At(-ray.Origin.Y / ray.Direction.Y);
        Map.npcHolder.With(new SceneObject("Post", sign).At(ground));
        return sign.Children.OfType<Canvas>().Single().Get<SignClearance>()!;
    }
}
