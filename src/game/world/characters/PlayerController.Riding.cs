namespace Vexlor.Game.World;

partial class PlayerController
{
    const float StepSeconds = 0.4f;
    const float WaveSeconds = 2;

    public float timePlayFoodStep = StepSeconds;
    public SceneObject? skatingVehice1;
    public SceneObject? skatingVehice2;

    float _countdownFoodstep;

    public VehicleState _vehicleState { get; private set; }

    /// <summary>
    /// How far along the way the guide arrows look for a turn to lead round, in metres: as far as a second's ride at
    /// full pace on wheels or runners, which carried riders who followed the arrows 8 to 24 metres past a turn before
    /// it turned round; none on foot, where a walker stops and turns at once, nor on the water or the ice.
    /// </summary>
    public float TurnLookAhead =>
        _vehicleState is VehicleState.Bicycle or VehicleState.Scooter or VehicleState.SnowMobile
            ? FullPace * LookSeconds
            : 0;

    const float LookSeconds = 1;

    /// <summary>Mounts the vehicle that the player has chosen, or gets off.</summary>
    public void StartBasicMovement()
    {
        switch (User.CurrentVehicleID)
        {
            case EquipmentIds.Bicycle:
                StartBicycleMovement();
                break;
            case EquipmentIds.Scooter:
                StartScooterMovement();
                break;
            case EquipmentIds.Snowmobile:
                StartSnowMobileMovement();
                break;
            case UserDataRuntime.None:
                StartFootMovement();
                break;
        }
    }

    /// <summary>The profile says which; callers write it there first.</summary>
    public void SpawnVehicle(int id)
    {
        if (
            GameplaySceneManager.InstanceOrNone?.state
            is not (
                GameplaySceneManager.GameState.Surfing
                or GameplaySceneManager.GameState.Skating
                or GameplaySceneManager.GameState.Battle
            )
        )
            StartBasicMovement();
    }

    public void StartFootMovement()
    {
        Mount(VehicleState.Foot, vehicleSpeed: 1);
        playerAnimator.OnBattleMode(false);
    }

    public void StartBicycleMovement() => Mount(VehicleState.Bicycle, vehicleSpeed: 1.75f);

    public void StartScooterMovement() => Mount(VehicleState.Scooter, vehicleSpeed: 1.5f);

    public void StartSnowMobileMovement() => Mount(VehicleState.SnowMobile, vehicleSpeed: 1.75f);

    public void StartSurfing()
    {
        Mount(VehicleState.Surfing, vehicleSpeed: 1.25f);
        StepOnBoard();
    }

    public void StartSkating()
    {
        Mount(VehicleState.Skating, vehicleSpeed: 1.7f, bonusSpeed: 1.2f);
        playerAnimator.OnSkatingMode(true);
        TakeOffSkates();
        skatingVehice1 = AssetsSO.Instance.skateVehicle.Instantiate(leftFoot);
        skatingVehice2 = AssetsSO.Instance.skateVehicle.Instantiate(rightFoot);
    }

    public void EndSkating()
    {
        playerAnimator.OnSkatingMode(false);
        TakeOffSkates();
    }

    void TakeOffSkates()
    {
        skatingVehice1?.Destroy();
        skatingVehice2?.Destroy();
        skatingVehice1 = skatingVehice2 = null;
    }

    void Mount(VehicleState vehicle, float vehicleSpeed, float bonusSpeed = 1)
    {
        ShowRidingPose(vehicle);
        ShowVehicle(vehicle);
        (_vehicleState, _vehicleSpeed, _bonusSpeed) = (vehicle, vehicleSpeed, bonusSpeed);

        // A board rides on the water, and meets only the shore that the body meets.
        characterController.Carriage =
            vehicle is VehicleState.Surfing ? null : CarriageOf(RiddenVehicle());
    }

    void ShowVehicle(VehicleState vehicle)
    {
        bicycleCotroller.SetActive(vehicle == VehicleState.Bicycle);
        scooterController.SetActive(vehicle == VehicleState.Scooter);
        snowMobileController.SetActive(vehicle == VehicleState.SnowMobile);
        smokeTrail.SetActive(vehicle == VehicleState.SnowMobile);
    }

    SceneObject? RiddenVehicle() =>
        _vehicleState switch
        {
            VehicleState.Bicycle => bicycleCotroller,
            VehicleState.Scooter => scooterController,
            VehicleState.SnowMobile => snowMobileController,
            VehicleState.Surfing => sparelVehicle,
            _ => null,
        };

    /// <summary>Half a vehicle's breadth, and the further of its reach ahead and behind.</summary>
    static Vector2 Footprint(SceneObject? vehicle)
    {
        if (vehicle?.GetInChildren<ModelRenderer>() is not { } model)
            return default;
        var (low, high) = (model.Model.Extent.Min, model.Model.Extent.Max);
        return new(Math.Max(-low.X, high.X), Math.Max(-low.Z, high.Z));
    }

    /// <summary>
    /// The length of a land vehicle, ahead of the rider and behind, which walls and fences stop as they stop the body.
    /// What meets them low down is the wheels or the runners, narrower than the handlebars above.
    /// </summary>
    static Carriage? CarriageOf(SceneObject? vehicle)
    {
        const float WheelHalfBreadth = 0.15f;
        if (vehicle?.GetInChildren<ModelRenderer>() is not { } model)
            return null;
        var (low, high) = (model.Model.Extent.Min, model.Model.Extent.Max);
        return new(high.Z, -low.Z, Math.Min(WheelHalfBreadth, Math.Max(-low.X, high.X)));
    }

    /// <summary>The count goes on while the player stands, so the first step sounds at once.</summary>
    void PlayStepSound()
    {
        if (inputDirection.Length() <= DeadZone || _countdownFoodstep < timePlayFoodStep)
        {
            _countdownFoodstep += Time.Delta;
            return;
        }

        _countdownFoodstep = 0;
        timePlayFoodStep = _vehicleState == VehicleState.Surfing ? WaveSeconds : StepSeconds;
        if (_vehicleState == VehicleState.Foot)
            AudioManager.Instance.PlaySoundFootstep();
        else if (_vehicleState == VehicleState.Surfing)
            AudioManager.Instance.PlaySoundSurfing();
        else if (_vehicleState != VehicleState.Skating)
            AudioManager.Instance.PlaySoundBicycle();
    }
}
