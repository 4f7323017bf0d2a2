namespace Vexlor.Play;

partial class Monkey
{
    /// <summary>Buttons that lead back towards the world, or on through what is in the way of it.</summary>
    static readonly string[] WaysOut =
    [
        TutBase.FocusName,
        "Close",
        "Back",
        "Continue",
        "OK",
        "Next",
        "Menu_Explore",
        "Dialogue_Next",
        "Box_back",
        "Battle_home",
        "Release",
        "Create_play",
        "Login_Guest",
    ];

    /// <summary>Each ends whatever was going on, and is often the only thing to tap.</summary>
    static readonly string[] Reluctances = ["Pause", "Run_away"];
    static readonly string[] AccountButtons = ["Account_link", "Account_switch", "Login_SignIn"];

    void TapControl()
    {
        var controls = UiQuery
            .Tappables()
            .FindAll(item => item.Element is not Joystick && !IsAvoided(item.Element));
        if (controls.Count == 0)
            return;

        // A list of forty cards is no more tempting than a few buttons.
        var siblings = controls.CountBy(item => item.Element.Parent!).ToDictionary();
        var control = Pick(
            controls,
            item => Appeal(item) / MathF.Sqrt(siblings[item.Element.Parent!])
        );
        if (Reluctances.Contains(control.Name) && !OneIn(4))
            return;
        diary.Taps[control.Name] = diary.Taps.GetValueOrDefault(control.Name) + 1;
        Tap(control);
    }

    float Appeal(UiItem control) =>
        IsHomesick && WaysOut.Contains(control.Name)
            ? 5
            : 1 / MathF.Sqrt(1 + diary.Taps.GetValueOrDefault(control.Name));

    void Tap(UiItem control)
    {
        var point = control.TapPoint!.Value;
        int times = OneIn(6) ? random.Next(2, 4) : 1;
        float held = OneIn(20) ? Between(0.3f, 2.5f) : 0;
        diary.Note($"tapped {control.Element.Path} x{times}, for {held:0.0} s");
        for (int tap = 0; tap < times && !IsAvoided(point); tap++)
            game.HoldAt(point, held);
    }

    bool IsAvoided(Vector2 point) => IsAvoided(UiQuery.TapTargetAt(point));

    bool IsAvoided(UiElement? control) => !TouchesAccount && AccountButtons.Contains(control?.Name);

    /// <summary>A sensible move among the wild ones, or no battle would ever end.</summary>
    void Fight()
    {
        if (
            Zel.ZelGuiManager.Instance is { battleScreen.IsRunning: true }
            && Battles.NextMove(usesSkills: OneIn(2)) is { } button
        )
        {
            diary.Note($"fought on with {button.Name}");
            game.TryTap(button);
        }
        if (IsHomesick)
            TapControl();
    }
}
