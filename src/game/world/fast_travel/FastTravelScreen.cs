/*
 * Lists places as buttons and, after a short delay, moves the player and the monster to the chosen
 * one. A choice goes through SelectPlace, which brings up the confirm button; OnClick_Travel then
 * schedules Arrive, which moves both and closes the screen. isLeaving is true between those two,
 * and meanwhile a second confirm or a press on back does nothing.
 */
namespace Quon;

/// <summary>Whisks the player to one of a few places on the map that is showing.</summary>
public sealed class FastTravelScreen : Component
{
    const float DepartureSeconds = 0.75f;

    public SceneObject? selectedPlace;
    public Button btnConfirm = null!;

    readonly Dictionary<SceneObject, Button> choices = [];
    bool isLeaving;

    static GameplaySceneManager Hub => GameplaySceneManager.Instance;

    /// <param name="places">Each is named by the key of its caption.</param>
    public static Template<FastTravelScreen> TemplateOf(params SceneObject[] places) =>
        new(screen =>
            Kit.Overlay(
                CanvasOrder.ScreenPopups,
                Kit.Modal(
                    Kit.Text("Fast_travel", TextStyle.Title),
                    screen.OnClick_Back,
                    Kit.Well([.. places.Select(screen.Choice)]),
                    screen.btnConfirm = Kit.Button(
                        Tone.Confirm,
                        "Action_Travel",
                        screen.OnClick_Travel
                    )
                )
            )
        );

    public void SelectPlace(SceneObject place)
    {
        selectedPlace = place;
        btnConfirm.SetActive(true);
        Highlight(place);
    }

    public void OnClick_Travel()
    {
        if (isLeaving || selectedPlace is not { } place)
            return;

        isLeaving = true;
        Hub.player.characterController.Enabled = Hub.monster.characterController.Enabled = false;
        // The place is captured here, so a choice made during the wait does not change the
        // destination, but its position is read only on arrival.
        Timer.Schedule(this, DepartureSeconds, () => Arrive(place.Position));
    }

    /// <summary>Closing in mid-departure would leave both bodies unable to move.</summary>
    public void OnClick_Back()
    {
        if (!isLeaving)
            Close();
    }

    protected override void OnEnable()
    {
        // selectedPlace keeps its value from the last visit; hiding the button is what makes the
        // player choose again.
        btnConfirm.SetActive(false);
        Highlight(null);
    }

    Button Choice(SceneObject place) =>
        choices[place] = Kit.Button(Tone.Neutral, place.Name, () => SelectPlace(place));

    void Highlight(SceneObject? chosen)
    {
        // With null no place matches, so every button turns neutral.
        foreach (var (place, button) in choices)
            button.SetTone(place == chosen ? Tone.Gold : Tone.Neutral);
    }

    void Arrive(Vector3 place)
    {
        // The smoke belongs where the player leaves from, so it must be spawned before
        // SetPosition.
        EffectManager.Instance.SpawnSmokeExplosion(Hub.player.Object.Position);
        Hub.player.SetPosition(place);
        Hub.monster.SetPosition(place);
        isLeaving = false;
        Close();
    }

    void Close()
    {
        SetActive(false);
        Hub.guiManager.ShowHomeScreen();
    }
}
