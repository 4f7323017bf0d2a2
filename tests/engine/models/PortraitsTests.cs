namespace Vexlor.Engine.Tests;

public class PortraitsTests
{
    /// <summary>A speech box's round frame shows the middle nine tenths of the picture across.</summary>
    const float FrameRadius = 0.45f;

    [Fact]
    public void A_round_frame_takes_in_the_top_of_everyone_s_head()
    {
        var cut = new List<string>();
        foreach (
            string name in ModelLibrary
                .Names("people/")
                .Where(name => !name.StartsWith("people/kit"))
        )
        {
            var model = ModelLibrary.Get(name);
            if (model.Plan != BodyPlan.Person)
                continue;
            var view = Portraits.FaceView(model);
            var face = model.Face;
            // The crown: the highest point of the hair or hat over the face, whatever the hand holds up.
            var crown = Mesher
                .Build(model, ModelDetail.Medium)
                .Mesh.Vertices.ToArray()
                .Select(vertex => vertex.Position)
                .Where(point => MathF.Abs(point.X - face.Center.X) < face.Size.X / 4)
                .MaxBy(point => point.Y);
            var seen = view.WorldToViewport(crown);
            float reach = Vector2.Distance(new(seen.X, seen.Y), new(0.5f, 0.5f));
            if (reach > FrameRadius)
                cut.Add($"{name} {reach:0.000}");
        }
        Assert.Empty(cut);
    }
}
