namespace Vexlor.Game.World;

/// <summary>A body stands on a blob of shade, except at the highest quality, where it casts its own.</summary>
public sealed class BodyShadow(BlobShadow blobShadow, params MeshRenderer[] meshCastShadow)
    : Component
{
    public void OnQualityChange()
    {
        bool casts = Quality.Settings.ActorShadows;
        blobShadow.Enabled = !casts;
        foreach (var mesh in meshCastShadow)
            mesh.CastsShadow = casts;
    }

    protected override void OnEnable()
    {
        OnQualityChange();
        Quality.Changed += OnQualityChange;
    }

    protected override void OnDisable() => Quality.Changed -= OnQualityChange;
}
