using static Vexlor.Game.Tests.Yard;

namespace Vexlor.Game.Tests;

public class StageTests
{
    [Fact]
    public void A_body_comes_back_from_a_stage_fit_for_the_map() =>
        Playthrough.Once(game =>
        {
            game.EnterYard();
            var stage = Hub.customizeView;
            stage.Show();
            stage.ChangedPlayer(7, isMale: false);
            stage.SetSkinColor(4);
            var girl = stage.female!;
            var figure = girl.Object.GetInChildren<ModelRenderer>()!;
            var chosenSkin = figure.Palette;
            stage.HidePlayer();
            stage.ShowPlayer(1, 0.7f);
            Assert.Equal(chosenSkin, figure.Palette);

            Hub.Object.Add(new SwipeViewCharacter(() => true));
            var middle = Screen.Size / 2;
            game.Drag(middle, middle + new Vector2(100, 0));
            Assert.Equal(340, girl.Object.EulerAngles.Y, 1.5f);

            stage.DespawnPlayer();
            Saved.UserData.CurrentSkinID = 7;
            Hub.ChangeCharacter();
            Assert.Same(girl, Hub.player);
            Assert.Equal(
                (Vector3.One, ModelDetail.Medium),
                (figure.Object.LossyScale, figure.Detail)
            );
            Assert.NotEqual(chosenSkin, figure.Palette);
            game.UntilWalking().Walk(Start.X - 2, Start.Z);

            var preview = Hub.characterView;
            preview.StartViewMonster(SpeciesIds.FireStarter, level: 1, isEvoLevel: true);
            var monster = (MonsterController)preview.currentView!;
            Assert.Equal(0.7f, monster.Object.LocalScale.X);
            preview.RotateMonster(2);
            game.Wait(0.5f);
            preview.EndViewMonster();
            Assert.Same(
                monster,
                Pool.Spawn(AssetsSO.Instance.GetMonsterPrefab(SpeciesIds.FireStarter, 1), Start)
            );
            game.Wait(1);
            Assert.True(
                monster.Object.LocalScale == Vector3.One
                    && monster.IsGrounded
                    && !preview.cameraView.IsRunning
            );
        });

    /// <summary>
    /// Sat up on a bicycle, a rider in the tallest hat reaches no higher up the bag's picture than on foot: there the
    /// hat's tip met the page's title.
    /// </summary>
    [Fact]
    public void A_rider_on_the_bag_page_reaches_no_higher_than_on_foot() =>
        Playthrough.Once(game =>
        {
            const int WizardHat = 23;
            game.EnterYard();
            var preview = Hub.characterView;
            // The stage dresses the figure from the profile, as the bag writes it there first.
            Saved.UserData.CurrentHatID = WizardHat;
            preview.StartViewCharacter(Saved.UserData.CurrentSkinID);
            preview.StartViewHat(WizardHat);
            preview.StartViewVehicle(UserDataRuntime.None);
            game.Wait(0.3f);
            float onFoot = TopInPicture(preview);

            Saved.UserData.CurrentVehicleID = EquipmentIds.Bicycle;
            preview.StartViewVehicle(EquipmentIds.Bicycle);
            game.Wait(0.3f);

            Assert.InRange(TopInPicture(preview), 0, onFoot);
            preview.EndViewCharacter();
        });

    /// <summary>How far up the picture the highest corner of what the stage shows lies, from 0 to 1.</summary>
    /// <summary>
    /// Each form of the fire starter stands whole on the preview's card, wings and lanterns too, in its idle stance
    /// and turned any way: framed by its sides at rest, the near wing was cut by the card's edge.
    /// </summary>
    [Fact]
    public void A_winged_form_stands_whole_on_the_stage_turned_any_way() =>
        Playthrough.Once(game =>
        {
            game.EnterYard();
            var preview = Hub.characterView;
            for (int form = 0; form < 3; form++)
            {
                preview.StartViewMonster(SpeciesIds.FireStarter, form, isEvoLevel: true);
                var skin = ((Component)preview.currentView!).Object.GetInChildren<ModelRenderer>()!;
                skin.FinishMesh();
                foreach (float yaw in new[] { 0f, 45, 90, 135, 180, 225, 270, 315 })
                {
                    preview.TurnTo(yaw);
                    game.Wait(0.4f);
                    var seen = skin.SeenBy(preview.cameraView);
                    Assert.True(
                        seen is { X: >= 0, Y: >= 0 } drawn && drawn.Max.X <= 1 && drawn.Max.Y <= 1,
                        $"Form {form} turned {yaw} is drawn at {seen}, beyond the picture"
                    );
                }
                preview.EndViewMonster();
            }
        });

    static float TopInPicture(CharacterView preview)
    {
        var shown = ((Component)preview.currentView!).Object;
        float top = float.MinValue;
        foreach (var model in shown.GetAllInChildren<ModelRenderer>())
        {
            var (min, max) = (model.Model.Extent.Min, model.Model.Extent.Max);
            for (int corner = 0; corner < 8; corner++)
            {
                var local = new Vector3(
                    (corner & 1) == 0 ? min.X : max.X,
                    (corner & 2) == 0 ? min.Y : max.Y,
                    (corner & 4) == 0 ? min.Z : max.Z
                );
                top = MathF.Max(
                    top,
                    preview.cameraView.WorldToViewport(model.Object.TransformPoint(local)).Y
                );
            }
        }
        return top;
    }
}
