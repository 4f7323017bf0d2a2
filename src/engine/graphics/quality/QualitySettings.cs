namespace Vexlor.Engine.Graphics;

/// <summary>What a quality level draws.</summary>
/// <param name="Samples">Samples a pixel, for smooth edges; 0 turns smoothing off.</param>
/// <param name="ActorShadows">Actors cast true shadows, in place of standing on blobs.</param>
public readonly record struct QualitySettings(
    int Samples,
    bool Shadows,
    bool SceneryOutlines,
    bool ActorShadows,
    bool FineDetail = true
);
