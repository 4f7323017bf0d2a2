namespace Vexlor.Game.World;

/// <summary>The stage on which the menus show one thing at a time: an outfit, a monster, a badge, an egg or a box.</summary>
public sealed class CharacterView : Component
{
    const float DegreesPerDrag = 150;
    const float EggScale = 0.75f;
    const float VanishedScale = 0.01f;

    // The least of the stage that the camera sees, from top to bottom. An outfit leaves room for a
    // hat, and a small monster stays small beside its later forms.
    const float OutfitFrame = 1.4f;

    /// <summary>A rider sits up on the seat: on the outfit's frame a tall hat met the page's title.</summary>
    const float RiderFrame = 1.6f;
    const float MonsterFrame = 1.8f;
    const float PropFrame = 1.3f;

    /// <summary>A box leaps and throws its lid.</summary>
    const float BoxFrame = 1.5f;
    const float BoxYaw = -24;

    /// <summary>
    /// A monster stands turned as its card's portrait is, and as it is mostly seen in the world: head on, a
    /// four-legged one hides its body, and with it what it is, behind its head and collar.
    /// </summary>
    const float MonsterYaw = Portraits.Yaw - 180;

    public Camera cameraView = null!;
    public SceneObject root = null!;
    public VersusView versusView = null!;
    public IView? currentView;
    public SceneObject? currentEgg;

    Component? egg;

    public static readonly Template<CharacterView> Template = new(view =>
        new SceneObject(
            "Preview stage",
            view.root = new("Mark"),
            view.cameraView = Stage.Camera(
                AssetsSO.Instance.viewAssetSO.characterViewRender,
                MonsterFrame
            ),
            view.versusView = VersusView.Template.Build()
        ).At(Stage.Place(0))
    );

    static AssetsSO Assets => AssetsSO.Instance;

    SceneObject? Shown => currentView as Component;

    PlayerController? ShownOutfit => currentView as PlayerController;

    /// <summary>Later forms are drawn larger, and are shown smaller to fit.</summary>
    public static float MonsterScale(int type, int stage) =>
        (type, stage) switch
        {
            ((int)Element.Normal, _) or (_, 1) => 0.7f,
            (_, 0) => 1,
            _ => 0.65f,
        };

    public void ShowCamera(bool show) => cameraView.SetActive(show);

    public void StartViewCharacter(int id) => Present(Assets.GetPlayerPrefab(id), OutfitFrame);

    public void EndViewCharacter()
    {
        ShowCamera(false);
        ClearView();
    }

    public void StartViewHat(int id)
    {
        ShowCamera(true);
        ShownOutfit?.SpawnHat(id);
    }

    public void StartViewVehicle(int id)
    {
        ShownOutfit?.SpawnVehicle(id);
        Frame(id == UserDataRuntime.None ? OutfitFrame : RiderFrame);
    }

    public void StartViewRod(int id)
    {
        ShowCamera(true);
        ShownOutfit?.SpawnRod(id);
    }

    public void StartViewBadges(int id) => Present(Assets.GetBadgesAsset(id).prefab, PropFrame);

    public void EndViewBadges() => EndViewCharacter();

    /// <param name="isEvoLevel">The level is the form itself, 0 to 2.</param>
    /// <param name="room">Above 1, a tall form is drawn smaller, to leave room over it.</param>
    public void StartViewMonster(int id, int level, bool isEvoLevel = false, float room = 1)
    {
        var tables = DataConfigManager.Instance;
        int stage = isEvoLevel ? level : tables.GetEvolutionLevel(id, level);
        var monster = Present(Assets.GetMonsterPrefab(id, stage), MonsterFrame);
        monster.PlayVoiceSfx();
        monster.Object.LocalScale = new(MonsterScale(tables.GetMonsterType(id), stage));
        monster.Object.LocalEulerAngles = Vector3.UnitY * MonsterYaw;
        Frame(Math.Max(MonsterFrame, Stage.HeightToFit(monster, cameraView) * room));
    }

    public void StartViewAction() => currentView?.StartViewAction();

    public void EndViewMonster() => EndViewCharacter();

    public void DoRotate(float vl) =>
        Shown?.LocalEulerAngles += Vector3.UnitY * Time.Delta * vl * DegreesPerDrag;

    public void TurnTo(float yaw) => Shown?.LocalEulerAngles = Vector3.UnitY * yaw;

    /// <summary>The spin in which a form vanishes as it evolves.</summary>
    public void RotateMonster(float time)
    {
        Shown?.TweenSpin(new(0, -360, 0), time).WithEase(Ease.Linear);
        Shown?.TweenScale(VanishedScale, time / 2).WithEase(Ease.Linear);
    }

    public void DoScale(float time) => Shown?.TweenScale(0, time).OnComplete(EndViewMonster);

    public GiftBoxController StartViewBox(int id)
    {
        ClearView();
        Frame(BoxFrame);
        var box = Stage.Bring(Assets.GetGiftBoxController(id), root);
        box.Object.LocalEulerAngles = Vector3.UnitY * BoxYaw;
        box.Enabled = box.animator.Enabled = true;
        return box;
    }

    public void EndViewBox(GiftBoxController? box)
    {
        ShowCamera(false);
        Stage.Dismiss(box);
    }

    public void StartViewEgg(bool isEgg, int id)
    {
        EndViewEgg();
        Frame(PropFrame * EggScale);
        if (Assets.GetItemAsset(id).prefab is not { } model)
            return;
        currentEgg = egg = Stage.Bring(model, root);
        currentEgg.LocalScale = new(EggScale);
        currentEgg.ShakeRotation(1, new(15, 0, 15), vibrato: 10, randomness: 50).Loop().Unscaled();
    }

    public void EndViewEgg()
    {
        ShowCamera(false);
        Stage.Dismiss(egg);
        currentEgg = egg = null;
    }

    public void EggShake(Action? callback)
    {
        currentEgg?.KillTweens();
        currentEgg
            ?.ShakeRotation(2.5f, new(10, 0, 10), vibrato: 25, randomness: 50, fadeOut: false)
            .OnComplete(callback);
    }

    public void ShowVersusView(int playerID, int EnemyID, int EnemyLevel)
    {
        versusView.SetActive(true);
        versusView.Show(playerID, EnemyID, EnemyLevel);
    }

    public void HideVersusView()
    {
        versusView.Hide();
        versusView.SetActive(false);
    }

    protected override void OnCreate() => versusView.SetActive(false);

    void Frame(float height)
    {
        Stage.Frame(cameraView, height);
        ShowCamera(true);
    }

    T Present<T>(ITemplate<T> template, float frameHeight)
        where T : Component
    {
        Frame(frameHeight);
        ClearView();
        var guest = Stage.Bring(template, root);
        currentView = (IView)guest;
        return guest;
    }

    void ClearView()
    {
        Stage.Dismiss(currentView as Component);
        currentView = null;
    }
}
