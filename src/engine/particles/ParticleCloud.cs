/*
 * Runs one stream for each emitter and passes every call on to all of them. Play comes first, then
 * Advance once a step, and AddQuads once for each kind of blending.
 */
namespace Vexlor.Engine.Particles;

/// <summary>The particles of one effect, wherever it is shown.</summary>
sealed class ParticleCloud
{
    /// <summary>
    /// Seeds count up from 0, so clouds differ from each other but repeat if made in the same
    /// order.
    /// </summary>
    static int cloudsMade;

    readonly List<ParticleStream> streams;
    Vector3? lastPosition;

    public ParticleCloud(IEnumerable<Emitter> emitters)
    {
        // Its own chance: how many sparks fly must never change what a seed deals the player.
        var random = new Random(cloudsMade++);
        streams = [.. emitters.Select(emitter => new ParticleStream(emitter, random))];
    }

    public bool IsPlaying => streams.Exists(static stream => stream.IsEmitting || stream.Count > 0);

    public void Play()
    {
        lastPosition = null;
        streams.ForEach(static stream => stream.Start());
    }

    public void Stop() => streams.ForEach(static stream => stream.Stop());

    public void Clear() => streams.ForEach(static stream => stream.Clear());

    public void Advance(float seconds, in Matrix4x4 placement)
    {
        if (seconds <= 0 || !IsPlaying)
            return;
        // The subtraction binds before the fallback: with no last position, as after Play, the
        // travel is zero and no trail is smeared from the old place.
        var travel = placement.Translation - lastPosition ?? Vector3.Zero;
        lastPosition = placement.Translation;
        foreach (var stream in streams)
            stream.Advance(seconds, placement, travel);
    }

    public void AddQuads(
        List<ParticleQuad> quads,
        bool additive,
        in Matrix4x4 placement,
        Quaternion view
    )
    {
        foreach (var stream in streams)
        {
            if (stream.Emitter.Additive == additive)
                stream.AddQuads(quads, placement, view);
        }
    }
}
