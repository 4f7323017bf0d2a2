namespace Vexlor.Engine.UI;

static class AlignmentExtensions
{
    /// <summary>How much of the spare room goes before what is aligned.</summary>
    public static float Lead(this Alignment alignment) =>
        alignment switch
        {
            Alignment.Start => 0,
            Alignment.End => 1,
            _ => 0.5f,
        };
}
