/*
 * Feeds pointer, wheel, key and text events into InputQueue and checks what the controls make of
 * them. Events wait in the queue until a frame runs, so a test queues them, steps the host and
 * then reads the control. Show, Tap, Drag, Box and Host come from UiTest. Coordinates have y
 * pointing up, and button tests count presses in the one clicks field.
 */
namespace Vexlor.Engine.Tests;

public sealed class InputTests : UiTest
{
    int clicks;

    /// <summary>
    /// All buttons made here share the one counter, so a click on any of them shows.
    /// </summary>
    Button Counter() => new Button(() => clicks++).Size(300, 100);

    [Theory]
    [InlineData("nothing", 1)]
    [InlineData("picture", 1)]
    [InlineData("transparent blocker", 0)]
    [InlineData("blocker that lets input through", 1)]
    [InlineData("blocker sorted behind", 1)]
    [InlineData("blocker masked away", 1)]
    [InlineData("blocker scaled to nothing", 1)]
    [InlineData("not interactable", 0)]
    [InlineData("deaf group", 0)]
    public void A_tap_reaches_a_button_unless_something_stops_it(string obstacle, int expected)
    {
        var button = Counter();
        var canvas = Show(button);
        // The blocker is made and set up in all cases, but takes part only where the switch below
        // puts it on the canvas. Its clear colour shows that blocking does not depend on being
        // seen.
        var blocker = new Image { Color = Color.Clear }
            .Size(500)
            .Blocking();
        blocker.Group.BlocksInput = obstacle != "blocker that lets input through";
        button.Interactable = obstacle != "not interactable";
        canvas.Group.Interactable = obstacle != "deaf group";
        // The canvas child comes after the button and so lies over it, except where its sorting
        // order puts it behind. In the masked case a window of 10 by 10 stands 100 to the side, so
        // the blocker is cut away from the point that is tapped.
        canvas.With(
            obstacle switch
            {
                "picture" => new Image().Fill(),
                "transparent blocker" or "blocker that lets input through" => blocker,
                "blocker sorted behind" => new Canvas(blocker)
                {
                    OverrideSorting = true,
                    SortingOrder = -1,
                },
                "blocker masked away" => new Stack(blocker).Size(10).Offset(100, 0).Masked(),
                "blocker scaled to nothing" => blocker.Scaled(0),
                _ => new Stack(),
            }
        );

        // The query has to agree with real input: it lists the button with its centre as tap point
        // only when a tap there would get through.
        Assert.Equal(
            expected,
            UiQuery.Controls().Count(item => item.TapPoint == button.ScreenRect.Center)
        );
        Tap(button);

        Assert.Equal(expected, clicks);
    }

    [Fact]
    public void A_tap_within_one_frame_is_seen_as_a_press_and_then_a_release()
    {
        // Both events are queued before a frame runs. The release has to wait for the second
        // frame, or nothing that looks at the phase once a frame would see the press.
        InputQueue.PointerDown(Vector2.One);
        InputQueue.PointerUp(Vector2.One);

        foreach (var phase in new[] { TouchPhase.Began, TouchPhase.Ended, TouchPhase.None })
        {
            Host.RunFrame();
            Assert.Equal(phase, Pointer.Phase);
        }
    }

    /// <summary>
    /// A button that goes with what it belongs to, as one over somebody in a turning view, may slide from under a
    /// finger that held still: the tap is still its own, unless something has come over it meanwhile.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_button_that_slides_from_under_a_still_finger_takes_its_tap(
        bool isCovered,
        int expected
    )
    {
        var button = Counter();
        var canvas = Show(button);
        var pressedAt = button.ScreenRect.Center;
        InputQueue.PointerDown(pressedAt);
        Host.RunFrame();
        // The button is 300 wide, so its edge is 150 from the centre and a slide of 200 leaves the
        // finger 50 outside it.
        button.Offset(200, 0);
        if (isCovered)
            canvas.With(new Image().Fill().Blocking());
        // A frame passes with the finger still down, so the move or the cover is in effect before
        // the release comes.
        Host.RunFrame();
        InputQueue.PointerUp(pressedAt);
        Host.RunFrame();

        Assert.Equal(expected, clicks);
    }

    /// <summary>A finger that lifts between two slow frames made a tap, however long the frames took to draw.</summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(3, 1)]
    public void A_press_is_held_for_the_frames_that_go_by_with_it_down(
        int framesDown,
        float heldSeconds
    )
    {
        const float SlowFrame = 0.5f;
        InputQueue.PointerDown(Vector2.One);
        // The frame that first sees the press counts as zero, and the one that sees the release
        // adds nothing: three frames down give 2 * 0.5 = 1 second, and one frame gives 0.
        for (int frame = 0; frame < framesDown; frame++)
            Loop.Step(SlowFrame);
        InputQueue.PointerUp(Vector2.One);
        Loop.Step(SlowFrame);

        Assert.True(Pointer.WentUp);
        Assert.Equal(heldSeconds, Pointer.HeldSeconds, 3);
    }

    [Fact]
    public void Dragging_from_a_button_scrolls_coasts_and_clicks_nothing()
    {
        // Sixty buttons of 100 make the column far taller than the view's 500, which leaves room
        // to coast after the drag.
        var view = new ScrollView(
            new Column([.. Enumerable.Range(0, 60).Select(_ => Counter())])
        ).Height(500);
        Show(view);

        Drag(view.ScreenRect.Center, new(0, 200));
        float atRelease = view.ScrollOffset.Y;
        Host.RunSeconds(3);

        Assert.Equal(0, clicks);
        // The offset follows the finger's 200 closely but not exactly. The further 100 below can
        // come only from coasting, as no input arrives in those three seconds.
        Assert.InRange(atRelease, 180, 230);
        Assert.True(view.ScrollOffset.Y > atRelease + 100);

        InputQueue.Wheel(-100);
        Host.RunSeconds(1);
        Assert.Equal(0, view.VerticalPosition);
    }

    [Fact]
    public void The_wheel_pinches_about_the_pointer()
    {
        // The marker is 500 from the middle of the map, so zooming about the middle instead of the
        // pointer would carry it another 500 away.
        var marker = Box(10, 10).Offset(-300, 400);
        var map = new ScrollView(new Stack(marker).Size(2000), ScrollAxes.Both)
        {
            MaxZoom = 2,
        }.Size(1000);
        Show(map);
        var point = marker.ScreenRect.Center;

        // The pointer has to be moved first, since the wheel zooms about wherever it is. The turn
        // is large enough to reach MaxZoom.
        InputQueue.PointerMove(point);
        InputQueue.Wheel(50);
        Host.RunFrame();

        Assert.Equal(2, map.Zoom);
        Assert.Equal(0, Vector2.Distance(point, marker.ScreenRect.Center), 0.1);
    }

    [Fact]
    public void A_map_zoomed_out_past_its_height_stays_in_the_middle_and_a_short_list_at_the_top()
    {
        var drawing = new Stack().Size(2000, 1000);
        var map = new ScrollView(drawing, ScrollAxes.Both) { MinZoom = 0.5f, MaxZoom = 2 }.Size(
            1000
        );
        var list = new ScrollView(new Column(Box(100, 100))).Size(1000);
        Show(new Row(map, list));

        // At half size the drawing is 1000 by 500: it just fills the width and leaves 500 of the
        // height spare. Neither it nor the list of 100 has anywhere to scroll vertically, so both
        // jumps must come to nothing.
        map.Zoom = 0.5f;
        map.JumpTo(new(0, -400));
        list.JumpTo(new(0, 300));
        Host.RunFrame();

        Assert.Equal(map.ScreenRect.Center.Y, drawing.ScreenRect.Center.Y, 0.5);
        Assert.Equal(map.ScreenRect.Center.X, drawing.ScreenRect.Center.X, 0.5);
        Assert.Equal(Vector2.Zero, list.ScrollOffset);
    }

    [Fact]
    public void The_joystick_follows_a_drag_or_the_keys_but_not_from_under_a_popup()
    {
        var stick = new Joystick(Box(200, 200), Box(50, 50)) { IsFloating = true }.Fill();
        var canvas = Show(stick);

        Drag(new(300, 300), new(50, 0), letsGo: false);
        // The ring is 200 across, so a drag of 50 is half its radius of 100.
        Assert.Equal(new Vector2(0.5f, 0), stick.Direction);

        // The drag was never let go, so it is cancelled before the keys take over. The floating
        // ring then has to be back at its own place, as the zero position below shows.
        InputQueue.Cancel();
        InputQueue.KeyDown(Key.W);
        Host.RunFrames(2);
        Assert.Equal(Vector2.UnitY, stick.Direction);
        Assert.Equal(Vector2.Zero, stick.Background.AnchoredPosition);
        // Pushed all the way, the handle's edge meets the ring's and stays inside it.
        Assert.Equal(new Vector2(0, 100 - 25), stick.Handle.AnchoredPosition);

        canvas.With(new Image().Fill().Blocking());
        Host.RunFrame();
        // W is still down, so only the blocking picture over the stick can have brought the
        // direction to zero.
        Assert.Equal(Vector2.Zero, stick.Direction);
    }

    /// <summary>
    /// A key pressed and let go between two frames, as a short push on a busy machine is, pushes the stick for the
    /// frame that hears it, and no longer: it used to be lost.
    /// </summary>
    [Fact]
    public void A_key_tapped_between_two_frames_pushes_the_stick_for_that_frame()
    {
        var stick = new Joystick(Box(200, 200), Box(50, 50)).Fill();
        Show(stick);

        InputQueue.KeyDown(Key.D);
        InputQueue.KeyUp(Key.D);
        Host.RunFrame();
        Assert.Equal(Vector2.UnitX, stick.Direction);
        Host.RunFrame();
        Assert.Equal(Vector2.Zero, stick.Direction);
    }

    [Fact]
    public void A_slider_follows_the_pointer_in_whole_steps()
    {
        var bar = new Image();
        var slider = new Slider(null, bar) { MaxValue = 10, WholeNumbers = true }.Size(500, 40);
        Show(slider);

        // The drag starts at the middle, 250 of 500, and ends at 360, which is 7.2 of 10 and
        // rounds to 7; the bar then fills 0.7 * 500 = 350. Going 300 up leaves the 40-high slider,
        // yet it keeps following.
        Drag(slider.ScreenRect.Center, new(110, 300));

        Assert.Equal(7, slider.Value);
        Assert.Equal(350, bar.Size.X, 0.01);
    }

    [Fact]
    public void A_masked_field_edits_whole_characters_up_to_its_limit_and_tells_of_the_rest()
    {
        var field = new TextInput(new Label()) { IsMasked = true, CharacterLimit = 4 }.Size(
            400,
            80
        );
        int leftOut = 0;
        field.LimitReached += () => leftOut++;
        Show(field);
        Tap(field);

        // The line break is dropped, and é, 😀, 汉 and one z fill the limit of four, the emoji
        // counting as one though it is two chars. The two z left over raise LimitReached once
        // between them. Left twice puts the caret after the emoji, which Backspace removes whole.
        InputQueue.Text("é\n😀汉zzz");
        foreach (var key in new[] { Key.Left, Key.Left, Key.Backspace, Key.Enter })
            InputQueue.KeyDown(key);
        // Backspace has made room for one more character, so this text would show if Enter had not
        // ended the editing.
        InputQueue.Text("ignored");
        Host.RunFrame();

        Assert.Equal("é汉z", field.Text);
        Assert.Equal("•••", UiQuery.Labels().Single().Text);
        Assert.Equal(1, leftOut);
    }

    [Fact]
    public void A_field_is_typed_over_after_the_first_tap_or_select_all()
    {
        var field = new TextInput(new Label()).Size(400, 80);
        field.SetWithoutNotify("Mabel851");
        Show(field);

        // The first tap selects the preset text, so typing replaces it.
        Tap(field);
        InputQueue.Text("Wren");
        Host.RunFrame();
        Assert.Equal("Wren", field.Text);

        // The field is still being edited, so this tap keeps the text and the letter goes at the
        // end, giving "Wrena". Left after SelectAll drops the selection and puts the caret at the
        // start, where "My" goes in.
        Tap(field);
        InputQueue.Text("a");
        InputQueue.SelectAll();
        InputQueue.KeyDown(Key.Left);
        InputQueue.Text("My");
        Host.RunFrame();
        Assert.Equal("MyWrena", field.Text);

        InputQueue.SelectAll();
        InputQueue.KeyDown(Key.Backspace);
        InputQueue.Text("Jo");
        Host.RunFrame();
        Assert.Equal("Jo", field.Text);
    }
}
