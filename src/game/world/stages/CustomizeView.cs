/*
 * Runs the boy and girl part of character creation. Show replaces whatever models there were with
 * the two default outfits and turns the camera on; the selection methods then turn the stage,
 * resize the models and switch marks and veils. Either model may be missing, and the methods pass
 * over it. OnFrame moves the panels to the models and the starters to their marks, so while both
 * models exist, moving one takes its mark along.
 */
namespace Vexlor.Game.World;

/// <summary>The stage on which the character is made: a boy and a girl side by side, then the three starters.</summary>
public sealed partial class CustomizeView : Component
{
    const int Male = 0;
    const int Female = 1;
    const float ChosenScale = 0.5f;
    const float PassedOverScale = 0.3f;
    const float TurnSeconds = 0.3f;
    const float GrowSeconds = 0.2f;

    /// <summary>The stage turns this far to bring the chosen model to the front.</summary>
    const float TurnDegrees = 45;

    static readonly Vector3 MaleMark = new(0.2f, 0, 0);
    /// <summary>
    /// Has to come after MaleMark, as static fields are set in the order they are written. Above
    /// it, this would be zero and the girl would stand in the middle.
    /// </summary>
    static readonly Vector3 FemaleMark = -MaleMark;

    public PlayerController? male;
    public PlayerController? female;

    IEnumerable<PlayerController> Models => new[] { male, female }.OfType<PlayerController>();

    public void Show()
    {
        // Turns the camera off as well, so it has to come before the camera is turned on.
        DespawnPlayer();
        cameraView.SetActive(true);
        stage.SetActive(true);
        male = Bring(EquipmentIds.DefaultMaleOutfit);
        female = Bring(EquipmentIds.DefaultFemaleOutfit);
        ResetPlayerPosWhenBack();
        ShowPlayer(-1, PassedOverScale);
    }

    public void SelectMale() => Select(isMale: true);

    public void SelectFemale() => Select(isMale: false);

    public void MoveToGenderPanel(int id)
    {
        ShowMarkers(true, true);
        male?.Object.TweenLocalPosition(MaleMark, TurnSeconds);
        female?.Object.TweenLocalPosition(FemaleMark, TurnSeconds);
        if (id is Male or Female)
            Select(id == Male);
    }

    /// <summary>A marker veils the panel of whoever is not chosen.</summary>
    public void MoveToSelectionPanel(int id, float time = 0)
    {
        ShowPanels(true);
        if (id is Male or Female)
            ShowMarkers(onMale: id == Female, onFemale: id == Male);
    }

    public void ChangedPlayer(int id, bool isMale)
    {
        // A reference to the field itself, so that the new model assigned below replaces the old
        // one in male or female.
        ref var model = ref isMale ? ref male : ref female;
        // Read before the old model is dismissed. Only the place is handed on, not the scale or
        // the facing.
        var position = model?.Object.Position ?? stage.Position;
        Stage.Dismiss(model);
        model = Bring(id);
        model.Object.Position = position;
        MoveToSelectionPanel(isMale ? Male : Female);
    }

    /// <param name="gender">0 for the boy alone, 1 for the girl alone, anything else for both.</param>
    public void ShowPlayer(int gender, float size)
    {
        male?.SetActive(gender != Female);
        female?.SetActive(gender != Male);
        foreach (var model in Models)
            model.Object.LocalScale = new(size);
    }

    public void HidePlayer()
    {
        foreach (var model in Models)
            model.SetActive(false);
    }

    /// <summary>The stage goes dark with them.</summary>
    public void DespawnPlayer()
    {
        Stage.Dismiss(female);
        Stage.Dismiss(male);
        male = female = null;
        cameraView.SetActive(false);
    }

    public void ResetPlayerPosWhenBack()
    {
        male?.Object.At(MaleMark);
        female?.Object.At(FemaleMark);
    }

    public void SetPlayerMid()
    {
        foreach (var model in Models)
            model.Object.At(Vector3.Zero);
    }

    public void SetSkinColor(int id)
    {
        foreach (var model in Models)
            model.SetSkinColor(id);
    }

    /// <summary>Only the first two angles count.</summary>
    public void RotateModel(float xAngle, float yAngle, float zAngle, bool inWorldSpace = true)
    {
        // Multiplied from the left, the turn is about the world's axes; from the right, about the
        // model's own.
        var turn = Rotations.Euler(xAngle, yAngle, 0);
        foreach (var model in Models)
            model.Object.Rotation = inWorldSpace
                ? turn * model.Object.Rotation
                : model.Object.Rotation * turn;
    }

    public void ModelLookAtCamera()
    {
        // One level direction, taken from the stage's middle, serves both models, so they stand
        // parallel instead of each facing the camera from its own place.
        var facing = Rotations.LookAlong((cameraView.Object.Position - stage.Position).WithY(0));
        foreach (var model in Models)
            model.Object.Rotation = facing;
        malePanel.Rotation = femalePanel.Rotation = facing;
    }

    protected override void OnFrame()
    {
        // With one model missing, neither panel is moved.
        if (male is not null && female is not null)
            (malePanel.Position, femalePanel.Position) = (
                male.Object.Position,
                female.Object.Position
            );
        foreach (var (starter, mark) in monsters.Zip(StarterMarks))
            starter.Object.Position = mark.fullsd.Position;
    }

    PlayerController Bring(int outfit) =>
        Stage.Bring(AssetsSO.Instance.GetPlayerPrefab(outfit), stage, ModelScale);

    void Select(bool isMale)
    {
        (isMale ? maleShadow : femaleShadow).Select(null);
        (isMale ? femaleShadow : maleShadow).Deselect(null);
        // An earlier turn still running would pull against the new one.
        stage.KillTweens();
        // The boy goes from 0.2 at the side to 0.14 at the side and 0.14 to the front, which is
        // 0.2 times the sine of 45 degrees. The stage carries the models round with it, so they
        // are faced to the camera again at each step.
        stage
            .TweenLocalRotation(Vector3.UnitY * (isMale ? -TurnDegrees : TurnDegrees), TurnSeconds)
            .OnUpdate(ModelLookAtCamera);
        male?.Object.TweenScale(isMale ? ChosenScale : PassedOverScale, GrowSeconds);
        female?.Object.TweenScale(isMale ? PassedOverScale : ChosenScale, GrowSeconds);
    }

    void ShowPanels(bool shown)
    {
        malePanel.SetActive(shown);
        femalePanel.SetActive(shown);
    }

    void ShowMarkers(bool onMale, bool onFemale)
    {
        maleMarker.SetActive(onMale);
        femaleMarker.SetActive(onFemale);
        // Also brings back a model that ShowPlayer or HidePlayer had hidden.
        foreach (var model in Models)
            model.SetActive(true);
    }
}
