namespace Vexlor.Play;

/// <summary>
/// Plays at random, and faster than is wise. It favours what it has not tried, and after long in
/// menus it looks for the way out, so that failing to find one means something.
/// </summary>
public sealed partial class Monkey
{
    const float HomesickSeconds = 60;

    static readonly Key[] WalkingKeys =
    [
        Key.W,
        Key.A,
        Key.S,
        Key.D,
        Key.Up,
        Key.Down,
        Key.Left,
        Key.Right,
    ];

    static readonly string[] Scribbles =
    [
        "Moss",
        "7",
        " ",
        "<color=red>",
        "</b>{0}",
        "'; --",
        "ñandú 雪 🍎",
        "\n",
        "-1",
        new('W', 300),
    ];

    readonly Driver game;
    readonly MonkeyDiary diary;
    readonly Watchdog watchdog;

    /// <summary>Its own, so that what the game draws from its luck does not change what the monkey does next.</summary>
    readonly Random random;

    public Monkey(Driver game, MonkeyDiary diary)
    {
        (this.game, this.diary) = (game, diary);
        random = new(game.Options.Seed * 1000 + diary.Launches);
        watchdog = new(game, diary);
    }

    /// <summary>Lets it sign in and out, which hands the progress to the server or drops it.</summary>
    public bool TouchesAccount { get; init; }

    bool IsHomesick => watchdog.SecondsConfined > HomesickSeconds;

    /// <summary>Ends early if it finds a button that quits.</summary>
    public void Play(float seconds)
    {
        for (
            float end = Time.RealSeconds + seconds;
            Time.RealSeconds < end && !Application.HasQuit;

        )
        {
            Pick(Moves(), move => move.Weight).Make();

            // Now and then at once, to catch a screen that is still opening or closing.
            game.Wait(OneIn(4) ? Between(0, 0.1f) : Between(0.1f, 0.8f));
            watchdog.Inspect();
        }
    }

    (float Weight, Action Make)[] Moves()
    {
        bool canWalk = Watchdog.IsRoaming;
        float mischief = IsHomesick ? 0.1f : 1;
        return
        [
            (
                canWalk ? 25 * mischief
                : Watchdog.IsInBattle ? 30
                : 70,
                TapControl
            ),
            (canWalk ? 35 : 0, RunErrand),
            (canWalk ? 12 : 0, Wander),
            (Watchdog.IsInBattle ? 120 / mischief : 0, Fight),
            (TextInput.Focused is null ? 0.2f : 60 * mischief, Scribble),
            (5 * mischief, TapAnywhere),
            (6 * mischief, Drag),
            (3 * mischief, TurnWheel),
            (2 * mischief, PressKey),
            (2 * mischief, LeanOnKey),
            (0.7f, LookAway),
            (0.2f, SleepOnIt),
        ];
    }

    void TapAnywhere()
    {
        var point = AnyPoint();
        if (IsAvoided(point))
            return;
        diary.Note($"tapped at {point}, on {UiQuery.HitAt(point)?.Name ?? "nothing"}");
        game.TapAt(point);
    }

    void Drag()
    {
        var (from, to) = (AnyPoint(), AnyPoint());
        if (IsAvoided(from))
            return;
        diary.Note($"dragged from {from} to {to}, on {UiQuery.HitAt(from)?.Name ?? "nothing"}");
        game.Drag(from, to, Between(0.05f, 0.6f));
    }

    void TurnWheel()
    {
        float notches = Between(-12, 8);
        diary.Note($"turned the wheel by {notches:0.0}");
        InputQueue.PointerMove(AnyPoint());
        InputQueue.Wheel(notches);
    }

    void Scribble()
    {
        string text = Pick(Scribbles);
        diary.Note($"typed \"{text.ReplaceLineEndings(" ")}\"");
        for (int erased = random.Next(20); erased > 0; erased--)
            game.Press(Key.Backspace);
        game.Type(text);
    }

    void PressKey()
    {
        var key = Pick(Enum.GetValues<Key>());
        diary.Note($"pressed {key}");
        game.Press(key, Between(0, 0.3f));
    }

    /// <summary>One hand walks while the other taps, which a single finger never could.</summary>
    void LeanOnKey()
    {
        var key = Pick(WalkingKeys);
        diary.Note($"held {key} down");
        InputQueue.KeyDown(key);
        for (int taps = random.Next(1, 4); taps > 0; taps--)
        {
            game.Wait(Between(0, 1.2f));
            TapControl();
        }
        InputQueue.KeyUp(key);
    }

    void LookAway()
    {
        bool minimises = OneIn(3);
        diary.Note(minimises ? "minimised the window" : "went to another window");
        InputQueue.Cancel();
        Application.SetFocus(false);
        Application.SetPaused(minimises);
        game.Wait(Between(0, 2));
        Application.SetPaused(false);
        Application.SetFocus(true);
    }

    void SleepOnIt()
    {
        var away = TimeSpan.FromHours(OneIn(5) ? Between(48, 900) : Between(1, 30));
        diary.Note($"let {away.TotalHours:0} hours pass");
        game.SkipTime(away);
    }

    Vector2 AnyPoint() => new(Between(0, Screen.Size.X), Between(0, Screen.Size.Y));

    bool OneIn(int chances) => random.Next(chances) == 0;

    float Between(float least, float most) => least + (most - least) * random.NextSingle();

    T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    T Pick<T>(IReadOnlyList<T> choices, Func<T, float> weightOf)
    {
        float left = Between(0, choices.Sum(weightOf));
        return choices.FirstOrDefault(choice => (left -= weightOf(choice)) < 0, choices[0]);
    }
}
