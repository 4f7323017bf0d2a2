/*
 * Tests rich text in three steps: Strip must drop known tags and keep the rest, Parse must give
 * each character the colour in force around it, and a painted Label must stay inside its box.
 */
namespace Vexlor.Engine.Tests;

public sealed class TextTests : UiTest
{
    [Theory]
    [InlineData("<color=orange>5</color> left", "5 left")]
    [InlineData("stray</color></size> <color=white>open", "stray open")]
    [InlineData("<sprite=0> <size=50><b>x2</b></size>", " x2")]
    [InlineData("1 < 2 <color=red>> 0", "1 < 2 > 0")]
    [InlineData("<unknown> <size=big> <", "<unknown> <size=big> <")]
    public void Tags_are_hidden_and_anything_else_is_text(string text, string read) =>
        Assert.Equal(read, RichText.Strip(text));

    [Fact]
    public void Closing_a_colour_returns_to_the_one_around_it()
    {
        // Parse fills the list it is given, one entry per visible character; a null colour means
        // that no colour tag is open, as for the final d.
        List<TextCharacter> read = [];
        RichText.Parse("<color=#f00>a<color=#00f>b</color>c</color>d", readsTags: true, read);

        Color red = new(1, 0, 0),
            blue = new(0, 0, 1);
        Assert.Equal([red, blue, red, null], read.Select(character => character.Color));
    }

    [Theory]
    [InlineData("Donaudampfschifffahrt")]
    [InlineData("A sentence far too long for so small a box")]
    [InlineData("one\ntwo\n<size=90>three")]
    [InlineData("这是一个很长的句子，没有任何空格。")]
    public void Text_is_drawn_inside_its_box(string text)
    {
        var label = new Label(text).Size(260, 80);
        Show(label);
        UiDrawList list = new();

        UiSystem.Paint(list, new());

        // The box is in the middle of the screen, so it lies the same with y up or down.
        var box = label.ScreenRect.Inflate(5);
        // Assert.All passes on an empty list, so this first makes sure that something was drawn.
        // The box check then covers every corner, with 5 units of slack.
        Assert.True(list.QuadCount > 8);
        Assert.All(
            list.Vertices.ToArray(),
            corner => Assert.True(box.Contains(corner.Position.AsVector2()))
        );
    }
}
