/*
 * Puts the characterViewRender texture on a canvas above the world, then drives the preview view
 * and the creation view directly, without their screens. Previews runs first and Creation second,
 * under the same canvas, which stays up to the end. Shot gives the stage time to settle before
 * each picture.
 */
namespace Vexlor.Play;

/// <summary>What the two preview stages draw, apart from the screens that show them.</summary>
sealed class StageTour : ITour
{
    public void Run(Driver game)
    {
        game.EnterWorld();
        var picture = new RawImage { Texture = AssetsSO.Instance.viewAssetSO.characterViewRender };
        Scenes.Active.Add(
            new Canvas(Kit.Backdrop(), Kit.Card(Tone.Paper, picture.Size(900, 1200)))
            {
                SortingOrder = CanvasOrder.Dialog,
            }
        );
        Previews(game, GameplaySceneManager.Instance.characterView);
        Creation(game, GameplaySceneManager.Instance.customizeView);
    }

    /// <summary>
    /// Badge, egg and box are ended before the next subject is started, so they do not share a
    /// picture. The box is ended through the object that its start returned, which therefore has to
    /// be kept.
    /// </summary>
    static void Previews(Driver game, CharacterView view)
    {
        view.StartViewCharacter(EquipmentIds.DefaultFemaleOutfit);
        view.StartViewHat(23);
        Shot(game, "outfit");
        for (int form = 0; form < 3; form++)
        {
            view.StartViewMonster(SpeciesIds.FireStarter, form, isEvoLevel: true);
            Shot(game, $"monster-{form}");
        }
        view.StartViewBadges(0);
        Shot(game, "badge");
        view.EndViewBadges();
        view.StartViewEgg(isEgg: true, ItemIds.FirstEgg);
        Shot(game, "egg");
        view.EndViewEgg();
        var box = view.StartViewBox(1);
        Shot(game, "box");
        view.EndViewBox(box);
    }

    /// <summary>
    /// Follows the order of making a character: outfit, starter, name. The player is hidden while
    /// the three starters stand there, and they are removed before the player returns with the
    /// water starter alone.
    /// </summary>
    static void Creation(Driver game, CustomizeView view)
    {
        view.Show();
        view.SelectFemale();
        view.ChangedPlayer(8, isMale: false);
        view.SetSkinColor(3);
        view.ShowPlayer(-1, 0.5f);
        Shot(game, "create-outfit");

        view.HidePlayer();
        view.SpawnAllMonster(
            SpeciesIds.FireStarter,
            SpeciesIds.WaterStarter,
            SpeciesIds.GrassStarter
        );
        view.SelectWater();
        Shot(game, "create-starter");

        view.DespawnAllMonster();
        view.ShowPlayer(1, 0.7f);
        view.SpawnMonster(SpeciesIds.WaterStarter, update: true, isMale: true);
        view.SetPlayerMid();
        Shot(game, "create-name");
    }

    /// <summary>
    /// Adds the prefix, so "egg" is saved as stage-egg.
    /// </summary>
    static void Shot(Driver game, string name) => game.Wait(0.8f).Shot($"stage-{name}");
}
