/*
 * Checks the model language by writing small models as text, reading them through ModelText and
 * looking at the error, mesh or skeleton that comes back. One test feeds in mistakes and checks
 * the line number and wording of the message, another follows a colour slot through nested uses,
 * and the last checks where a used section's bones and anchors end up. All expected values are
 * worked out by hand from the text.
 */
namespace Vexlor.Engine.Tests;

public class ModelLanguageTests
{
    [Theory]
    [InlineData("blob 0,0,0 1 #fff", 2, "not 'blob'")]
    [InlineData("orb 0,0,0 #fff", 2, "one radius or three")]
    [InlineData("orb 0,0,0 1", 2, "a colour")]
    [InlineData("orb 0,0,,0 1 #fff", 2, "numbers separated by commas")]
    [InlineData("orb 0,0,0 1 #ffg", 2, "not '#ffg'")]
    [InlineData("orb 0,0,0 1 $skin", 2, "'color skin'")]
    [InlineData("orb 0,0,0 1 #fff rott=0,9,0", 2, "does not take 'rott='")]
    [InlineData("orb 0,0,0 1 #fff bone=hed", 2, "'bone hed x,y,z'")]
    [InlineData("orb 0,0,0 1 #fff\n\nball 0,0,0 1", 4, "after a 'part'")]
    [InlineData("part #fff\norb 0,0,0 1 #fff", 2, "on the next line")]
    [InlineData("part #fff\nlimb 0,0,0 0,1,0", 3, "x,y,z,radius")]
    [InlineData("orb 0,0,0 1 #fff\ndecal eyeball 0,0 .2,.2", 3, "not 'eyeball'")]
    [InlineData("orb 0,0,0 1 #fff\ndecal eye 0,3 .2,.2", 3, "lies on the piece")]
    [InlineData("use hat", 2, "toy/hat")]
    [InlineData("use b\n[b]\nuse a", 4, "does not use itself")]
    [InlineData("orb 0,0,0 1 #fff\n[a]", 3, "already in this file")]
    [InlineData("plan three-legs", 2, "four-legs")]
    [InlineData(
        "orb 0,0,0 1 #fff\nbone x 0,0,0 parent=y\nbone y 0,0,0 parent=x",
        4,
        "its own ancestor"
    )]
    public void A_mistake_is_told_with_its_line_and_what_was_expected(
        string lines,
        int line,
        string expected
    )
    {
        var error = Assert.Throws<ContentException>(() => ModelText.MeshOf("[a]\n" + lines));

        Assert.StartsWith($"toy.model:{line}: ", error.Message);
        Assert.Contains(expected, error.Message);
    }

    /// <summary>
    /// From weakest to strongest: section b's own blue, the colour line of the outer section, the
    /// palette, the option on the use line. Each row adds one stronger source, and its colour must
    /// win.
    /// </summary>
    [Theory]
    [InlineData("", "", null, 0x0000ffu)]
    [InlineData("color skin #00ff00", "", null, 0x00ff00u)]
    [InlineData("color skin #00ff00", "", 0xff0000u, 0xff0000u)]
    [InlineData("color skin #00ff00", "$skin=#ffff00", 0xff0000u, 0xffff00u)]
    public void A_slot_takes_the_colour_chosen_furthest_out_unless_its_use_line_names_one(
        string outer,
        string option,
        uint? palette,
        uint expected
    )
    {
        var mesh = ModelText.MeshOf(
            $"[a]\n{outer}\nuse b {option}\n[b]\ncolor skin #0000ff\norb 0,0,0 1 $skin",
            palette is { } rgb ? Palette.Of("skin", Color.Hex(rgb)) : null
        );

        Assert.Equal(Color.Hex(expected), mesh.Vertices[0].Color);
    }

    [Fact]
    public void A_used_model_brings_its_bones_and_anchors_to_where_it_is_put()
    {
        var model = ModelText.Read(
            """
            [a]
            orb 0,.5,0 .5 #fff
            use head at=0,1,0 s=2
            [head]
            orb 0,0,0 .2 #fff bone=head
            rod .1,.1,0 .1,.5,0 w=.01 #fff m bone=ear
            anchor fire 0,0,.2 bone=head
            """
        );

        var skeleton = model.Skeleton;
        var leftEar = skeleton.Bones[skeleton.IndexOf("ear", -1)];
        // The rod starts at .1,.1,0; doubled and raised by 1 that is .2,1.2,0, and the bone of
        // side -1 has its x negated.
        Assert.Equal(new(-0.2f, 1.2f, 0), leftEar.Pivot);
        Assert.Equal("head", skeleton.Bones[leftEar.Parent].Name);
        Assert.Equal(new(new(0, 1, 0.4f), leftEar.Parent), model.Anchors[ModelAnchor.Fire]);
        // The top is the upper end of the ear rod, .5 * 2 + 1 = 2, well above the body orb, which
        // ends at 1.
        Assert.Equal(2, model.Height, 0.02f);
    }
}
