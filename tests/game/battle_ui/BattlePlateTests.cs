using Vexlor.Content;
using static Vexlor.Game.Battle.CurrentBattle;
using static Vexlor.Game.Tests.BattleUI.BattleFixtures;

namespace Vexlor.Game.Tests.BattleUI;

/// <summary>Where the monsters' plates, the narration and the numbers stand on the battle screen.</summary>
public class BattlePlateTests
{
    /// <summary>Seen from behind the trainer as it was thrown on, a monster's plate lay across its body.</summary>
    [Fact]
    public void A_monster_sent_out_alone_has_its_plate_clear_of_its_body() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld().BringTeam((Grass, 8));
            game.StartWildBattle(Water, 4)
                .FightUntil(() => Teams.allSelectedPlayerMonster.Count > 0)
                .Wait(0.25f);
            var monster = Teams.allSelectedPlayerMonster[0];
            var plate = monster.monsterCanvas.plate.ScreenRect;
            Assert.False(
                plate.Overlaps(OnScreen(monster)),
                $"{plate} lies over {OnScreen(monster)}"
            );
        });

    /// <summary>
    /// Alone on its side, a long monster of the player's, as the whale Nimbalena with her tail out behind, has its
    /// plate beside it, low, as any other has: measured by the ring that the tail reaches to, her side seemed to
    /// leave it no room, and it stood over her cloud and horn and across the foe's trainer.
    /// </summary>
    [Fact]
    public void Alone_on_its_side_a_long_monster_has_its_plate_beside_it() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld().BringTeam((Water, 36));
            game.StartTrainerBattle([(Puffwren, 14)], arena: Arenas.Beach)
                .FightUntil(() => Battles.IsPlayersTurn && Director.Current == BattleView.Single)
                .Wait(0.6f);
            var own = Teams.allSelectedPlayerMonster.Single();
            var skin = own.Object.GetInChildren<ModelRenderer>()!;
            skin.FinishMesh();
            var plate = own.monsterCanvas.plate.ScreenRect;
            var body = skin.SeenBy(Camera.Main!)!.Value;
            Assert.True(
                plate.X > body.Max.X * Screen.Width && plate.Y < DrawnTop(skin),
                $"The plate {plate} is not beside her body, drawn at {body}"
            );
        });

    /// <summary>
    /// Two a side, the plates over the player's own, seen from behind with their heads ahead of their middles, lay
    /// on their heads, and on the ears and crest that their stance lifts over the head at rest.
    /// </summary>
    [Fact]
    public void Two_a_side_each_plate_stands_clear_of_its_own_monster_as_drawn() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld().BringTeam((Water, 25), (Grass, 26));
            game.StartTrainerBattle([(Grass, 17), (Water, 18)], isDouble: true)
                .FightUntilPlayersTurn();
            // Nothing is drawn here, so nothing else meshes the bodies.
            foreach (var monster in Teams.allSelectedPlayerMonster)
                monster.Object.GetInChildren<ModelRenderer>()!.FinishMesh();
            for (int look = 0; look < 3; look++)
            {
                game.Wait(0.7f);
                Assert.All(
                    Teams.allSelectedPlayerMonster,
                    monster =>
                    {
                        float top = DrawnTop(monster.Object.GetInChildren<ModelRenderer>()!);
                        var plate = monster.monsterCanvas.plate.ScreenRect;
                        float room = 8 * Screen.Size.Y / Canvas.ReferenceSize.Y;
                        Assert.True(
                            plate.Y >= top + room,
                            $"{monster.MonsterName}'s plate {plate} is on its body, drawn up to {top}"
                        );
                    }
                );
            }
        });

    /// <summary>
    /// Two a side, the player's plates over their own monsters' heads lay over the foes behind them: Tongs'
    /// Turretclaw hidden under "Nimbalena", and both foes under the plates as the player chose whom to send next.
    /// Each plate keeps clear of every monster as it is drawn, from the views that the player chooses in, at both
    /// of the window's sizes.
    /// </summary>
    [Theory]
    [InlineData(540, 960, Grass, 5, Water, 38, Fire, 19, Water, 18)]
    [InlineData(1080, 1920, Grass, 5, Water, 38, Fire, 19, Water, 18)]
    [InlineData(540, 960, Fire, 60, Water, 60, Grass, 58, Fire, 58)]
    [InlineData(1080, 1920, Water, 25, Grass, 26, Grass, 17, Water, 18)]
    public void Two_a_side_the_players_plates_keep_clear_of_every_monster(
        int width,
        int height,
        int first,
        int firstLevel,
        int second,
        int secondLevel,
        int foe,
        int foeLevel,
        int otherFoe,
        int otherFoeLevel
    ) =>
        Playthrough.Once(game =>
        {
            // Seen between frames, or at the edges of boxes round bodies, a sliver may meet.
            const float Sliver = 0.04f;
            Screen.Resize(width, height);
            game.EnterWorld().BringTeam((first, firstLevel), (second, secondLevel));
            game.StartTrainerBattle([(foe, foeLevel), (otherFoe, otherFoeLevel)], isDouble: true);
            var covered = new List<string>();
            void Look(string when)
            {
                foreach (var monster in Teams.allSelectedPlayerMonster)
                {
                    monster.Object.GetInChildren<ModelRenderer>()!.FinishMesh();
                    var plate = monster.monsterCanvas.plate;
                    if (!plate.ActiveInHierarchy)
                        continue;
                    foreach (
                        var other in Teams.GetSelectedMonster().Where(other => other != monster)
                    )
                    {
                        var skin = other.Object.GetInChildren<ModelRenderer>()!;
                        skin.FinishMesh();
                        if (skin.SeenBy(Camera.Main!) is not { } seen)
                            continue;
                        var body = new Rect(seen.Min * Screen.Size, seen.Size * Screen.Size);
                        var over = plate.ScreenRect.Intersect(body);
                        if (
                            !over.IsEmpty
                            && over.Width * over.Height
                                > Sliver * plate.ScreenRect.Width * plate.ScreenRect.Height
                        )
                            covered.Add(
                                $"{over.Width:0} by {over.Height:0}, {when}: {monster.MonsterName}'s plate over {other.MonsterName}"
                            );
                    }
                }
            }
            game.FightUntil(
                    () =>
                        Director.Current == BattleView.PlayerThrow
                        && Teams.allSelectedPlayerMonster.Count == 1,
                    usesSkills: false
                )
                .Wait(1.2f);
            Look("choosing whom to send next");
            game.FightUntilPlayersTurn();
            for (int look = 0; look < 3; look++)
            {
                game.Wait(0.7f);
                Look($"the turn, look {look}");
            }
            Assert.Empty(covered.Distinct());
        });

    /// <summary>
    /// One a side, where the foe strikes from, the player's own monster turned to the camera leaves its plate no room
    /// beside it, and the plate stood over it at its height at rest, on its head and horn.
    /// </summary>
    [Fact]
    public void Alone_on_its_side_a_plate_put_over_the_head_stands_clear_of_the_body_as_drawn() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld().BringTeam((Water, 60));
            game.StartTrainerBattle([(Water, 60)]).FightUntilPlayersTurn();
            var own = Teams.allSelectedPlayerMonster.Single();
            var skin = own.Object.GetInChildren<ModelRenderer>()!;
            skin.FinishMesh();
            foreach (
                var monster in Teams.allSelectedPlayerMonster.Concat(Teams.allSelectedEnemyMonster)
            )
                monster.chealth = monster.healthStat = 1_000_000;
            game.FightUntil(
                    () =>
                        Rounds.curMonster
                            is { IsEnemy: true, IsActing: true, mtarget: not null } foe
                        && Vector3.Distance(foe.Object.Position, foe.originPos) > 0.5f,
                    usesSkills: false
                )
                .Wait(0.3f);
            var plate = own.monsterCanvas.plate.ScreenRect;
            float top = DrawnTop(skin);
            Assert.True(
                plate.X > skin.SeenBy(Camera.Main!)!.Value.Max.X * Screen.Width || plate.Y >= top,
                $"The plate {plate} is on its body, drawn up to {top}"
            );
        });

    /// <summary>The highest pixel of a posed body, from every vertex, skinned as the renderer does.</summary>
    static float DrawnTop(ModelRenderer skin)
    {
        var mesh = skin.Mesh!;
        var bones = skin.Bones;
        float top = float.NegativeInfinity;
        foreach (var vertex in mesh.Vertices)
        {
            var pose =
                bones[vertex.Bone] * (1 - vertex.SecondWeight)
                + bones[vertex.SecondBone] * vertex.SecondWeight;
            var seen = Camera.Main!.WorldToScreen(
                Vector3.Transform(
                    Vector3.Transform(vertex.Position, pose),
                    skin.Object.LocalToWorld
                )
            );
            top = MathF.Max(top, seen.Y);
        }
        return top;
    }

    /// <summary>
    /// Two a side, the foes stand high in the picture, and the narration's second line lay over the plate of the foe
    /// at the left: a plate keeps under the lines that stand over it.
    /// </summary>
    [Fact]
    public void Two_a_side_the_narration_never_lies_over_a_plate() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld().BringTeam((Grass, 26), (Water, 25), (Fire, 12));
            game.StartTrainerBattle([(15, 24), (21, 24), (18, 24)], isDouble: true)
                .FightUntilPlayersTurn();
            game.SayTwoLongLines().Wait(0.5f);
            var overlaps =
                from line in InGame.barkUI.notifyQueue
                let read = line.Element.ScreenRect
                from monster in Teams.GetSelectedMonster()
                let plate = monster.monsterCanvas.plate
                where plate.ActiveInHierarchy && plate.ScreenRect.Overlaps(read)
                select $"{monster.MonsterName}'s plate {plate.ScreenRect} under {read}";
            Assert.Empty(overlaps);
        });

    /// <summary>
    /// In the close-up of a blow two a side, the plate of the player's other monster, out of the picture,
    /// slid in beside the striker, whose own plate is put away while it acts, and named it wrongly.
    /// </summary>
    [Fact]
    public void No_plate_shows_for_a_monster_mostly_out_of_the_picture() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld().BringTeam((Fire, 60), (Water, 60));
            game.StartTrainerBattle([(Grass, 58), (Fire, 58)], isDouble: true);
            // Skills first, which send the monsters about the field.
            Teams.useSkillFree = true;
            game.FightUntil(() => Director.Current == BattleView.Skill);
            Rect screen = new(Vector2.Zero, Screen.Size);
            var (closeUps, strays) = (0, new List<string>());
            void Watch()
            {
                if (Director.Current == BattleView.DoubleCloseUp)
                    closeUps++;
                foreach (var monster in Teams.GetSelectedMonster())
                {
                    if (
                        monster.monsterCanvas.plate.ActiveInHierarchy
                        && !OnScreen(monster, inner: 0.4f).Overlaps(screen)
                    )
                        strays.Add($"{monster.MonsterName} in {Director.Current}");
                }
            }
            game.FrameEnded += Watch;
            game.FightUntil(() => Battles.IsDecided, usesSkills: false);
            game.FrameEnded -= Watch;
            Assert.True(closeUps > 0);
            Assert.Empty(strays.Distinct());
        });

    [Fact]
    public void The_narration_the_foes_cards_and_every_plate_stay_apart_and_on_screen() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld().BringTeam((Grass, 30), (Water, 30));
            game.StartTrainerBattle([.. Enumerable.Repeat((Fire, 30), 6)], isDouble: true)
                .FightUntilPlayersTurn();
            InGame.barkUI.Show("higherSpeed2Description", null, "<color=red>Carouspectre</color>");
            InGame.barkUI.Show("Status_StealHealth", null, "Grandrumroar", "9", "Carouspectre");

            // The foes step to the very sides, where the camera's framing no longer holds their plates.
            foreach (var (index, monster) in Teams.allSelectedEnemyMonster.Index())
                monster.Object.Position += new Vector3(index == 0 ? -2.3f : 2.3f, 0, 0);
            game.Wait(0.5f);

            Rect screen = new(Vector2.Zero, Screen.Size);
            Rect[] strip =
            [
                InGame.Object.Find("Enemy list")!.Element.ScreenRect,
                .. InGame
                    .enemyCards.Where(card => card.Object.ActiveSelf)
                    .Select(card => card.Element.ScreenRect),
            ];
            // Six cards take two rows, so that each stays large enough to read.
            float fullSide = EnemyCardElement.Side * Screen.Size.X / Canvas.ReferenceSize.X;
            Assert.All(strip.Skip(1), card => Assert.True(card.Width > fullSide * 0.7f, $"{card}"));

            var barks = InGame.barkUI.notifyQueue.Select(bark => bark.Element.ScreenRect).ToList();
            Assert.Equal(2, barks.Count);
            Assert.All(
                barks,
                bark => Assert.True(screen.Encloses(bark) && !strip.Any(bark.Overlaps))
            );
            Assert.False(barks[0].Overlaps(barks[1]));
            Assert.All(
                Teams.GetSelectedMonster(),
                monster =>
                    Assert.True(
                        screen.Encloses(monster.monsterCanvas.plate.ScreenRect),
                        monster.MonsterName
                    )
            );
        });

    // The first battle ends on a critical hit; the camera then goes back from the blow's close-up
    // to the whole field, which carries every number standing over the field up the screen.
    [Fact]
    public void No_number_rises_into_the_narration_as_the_camera_draws_back() =>
        Playthrough.Once(game =>
        {
            const float OneFramesDrift = 30;
            game.EnterWorld(prepare: data => data.OtherData.FirstBattle = true)
                .StartTrainerBattle([(Grass, 4)])
                .FightUntilPlayersTurn();
            var strays = new List<string>();
            game.FightUntil(() =>
            {
                // Once the fight's panels are gone, so is the narration.
                var top = Fx.risingNumbers.Room?.Invoke().Top ?? float.MaxValue;
                foreach (var toast in Fx.Object.GetAllInChildren<WorldToastPanel>())
                {
                    // Seen between frames, a number may be out by the camera's last step.
                    if (toast.Span is { } span && span.Top > top + OneFramesDrift)
                        strays.Add($"{span} over {top}");
                }
                return Battles.IsDecided;
            });
            Assert.Empty(strays);
        });

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1080, 1920)]
    public void Each_number_of_a_quick_flurry_at_both_foes_reads_alone_and_whole(
        int width,
        int height
    ) =>
        Playthrough.Once(
            game =>
            {
                game.EnterWorld()
                    .BringTeam((Grass, 30), (Water, 30))
                    .StartTrainerBattle([(Water, 30), (Water, 30)], isDouble: true)
                    .FightUntilPlayersTurn()
                    .Wait(1);
                var foes = Teams.allSelectedEnemyMonster;
                foreach (var foe in foes)
                    foe.chealth = foe.healthStat = 1_000_000;
                Teams.bonusDamage = AttackBonus.Excellent;

                // As fast as the quickest skill strikes, past the time a number takes to pop up, and
                // at both foes at once, as a sweeping skill strikes. A critical hit's number is the
                // widest, wider than half the room that the two foes stand in.
                foreach (int hit in new[] { 7, 1234, 56789 })
                {
                    foreach (var foe in foes)
                    {
                        foe.canDodge = false;
                        foe.GetDamage(hit, couterValue: 1, isCrit: hit > 7, sourceMonster: null);
                    }
                    game.Wait(0.14f);
                }
                game.Wait(0.2f);

                var numbers = UiQuery
                    .Visible<Label>(label => label.PlainText.Contains('-'))
                    .Select(item => item.Element.ScreenRect)
                    .ToList();
                Assert.Equal(6, numbers.Count);
                // The timing is praised once, for the blow, and not once over each foe.
                string praise = Config.GetLocalize("Excellent");
                Assert.Single(UiQuery.Visible<Label>(label => label.PlainText == praise));
                Rect screen = new(Vector2.Zero, Screen.Size);
                Assert.All(numbers, number => Assert.True(screen.Encloses(number), $"{number}"));
                Assert.All(
                    numbers
                        .Index()
                        .SelectMany(
                            one => numbers.Skip(one.Index + 1),
                            (one, other) => (one.Item, other)
                        ),
                    pair =>
                        Assert.False(
                            pair.Item.Overlaps(pair.other),
                            $"{pair.Item} and {pair.other}"
                        )
                );
            },
            new RunOptions { Width = width, Height = height }
        );
}
