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
}
