namespace Vexlor.Engine.Graphics;

/// <summary>What one view sees, culled and sorted: all that a host needs to draw it.</summary>
public sealed class RenderQueue
{
    Frustum seen;
    Frustum sunlit;

    public View View { get; private set; }
    public Lighting Lighting { get; private set; } = Lighting.Studio;
    public QualitySettings Quality { get; private set; }
    public Color Background { get; set; }

    /// <summary>Pixels to a point of a 960-high screen, which keeps outlines as bold at any size.</summary>
    public float PixelDensity { get; set; } = 1;

    /// <inheritdoc cref="Camera.Reveal"/>
    public Reveal? Reveal { get; private set; }

    /// <summary>What the shadow map covers, or none when no shadows are drawn.</summary>
    public View? Sun { get; private set; }

    /// <summary>Grouped by shading, then nearest first, so that hidden pixels are never shaded.</summary>
    public DrawItemList Solid { get; } = new();

    /// <summary>Furthest first.</summary>
    public DrawItemList SeeThrough { get; } = new();

    /// <summary>Casters at rest, whose shadows the host keeps while <see cref="StillShadowsHash"/> stands.</summary>
    public DrawItemList StillCasters { get; } = new();
    public DrawItemList MovingCasters { get; } = new();
    public int StillShadowsHash { get; private set; }

    public void Begin(
        in View view,
        Lighting lighting,
        QualitySettings quality,
        Reveal? reveal = null
    )
    {
        (View, Lighting, Quality, Reveal) = (view, lighting, quality, reveal);
        Sun =
            quality.Shadows && lighting.CastsShadows
                ? SunView.Covering(view, lighting.ToSun)
                : null;
        seen = new(view);
        sunlit = Sun is { } sun ? new(sun) : default;
        StillShadowsHash = Sun.GetHashCode();
        Solid.Clear();
        SeeThrough.Clear();
        StillCasters.Clear();
        MovingCasters.Clear();
    }

    /// <summary>Whether something of this size could be seen, or could cast a shadow that is.</summary>
    public bool Reaches(Bounds bounds, Matrix4x4 placement, bool byShadow)
    {
        var placed = bounds.Placed(placement);
        return seen.Touches(placed.Center, placed.Size / 2)
            || (byShadow && Sun is not null && sunlit.Touches(placed.Center, placed.Size / 2));
    }

    public void Add(in DrawItem item)
    {
        if (item.Material.IsFineDetail && !Quality.FineDetail)
            return;
        if (item.Color.A <= 0 || !IsInside(seen, item, out var placed))
            return;

        var drawn = item with
        {
            Thins =
                (item.ThinsOverReveal || item.Material.Shading == Shading.Scenery)
                && Reveal is { } reveal
                && reveal.MayThin(View, placed),
        };
        var center = placed.Center;
        if (item.IsSolid)
        {
            Solid.Add(drawn, (int)item.Material.Shading, Vector3.Distance(center, View.Eye));
            return;
        }

        // A fading body and its face share an origin, so they keep the order they were added in.
        if (item.Material.Shading is Shading.Actor or Shading.Decal)
            center = item.Placement.Translation;
        bool liesOnSolid = item.Material.Shading == Shading.Decal && item.Color.A >= 1;
        SeeThrough.Add(
            drawn,
            liesOnSolid ? int.MinValue : item.Order,
            -Vector3.Dot(center - View.Eye, View.Forward)
        );
    }

    public void AddShadow(in DrawItem item, bool moving)
    {
        bool casts = item.Material.Shading switch
        {
            Shading.Actor => Quality.ActorShadows,
            Shading.Water => false,
            _ => true,
        };
        if (Sun is null || !casts || !item.IsSolid || !IsInside(sunlit, item, out _))
            return;

        if (moving)
            MovingCasters.Add(item);
        else
        {
            StillCasters.Add(item);
            // A sum, since renderers change places in their list as others come and go.
            StillShadowsHash += HashCode.Combine(
                item.Mesh,
                item.Mesh.Version,
                item.SubMesh,
                item.Placement
            );
        }
    }

    public void End()
    {
        Solid.Sort();
        SeeThrough.Sort();
    }

    static bool IsInside(in Frustum frustum, in DrawItem item, out Bounds placed)
    {
        // Posed, a body is culled by where its limbs are now, not by a guess at how far they reach.
        var bounds = item.Bones is { } bones ? item.Mesh.PosedBounds(bones) : item.Mesh.Bounds;
        placed = bounds.Placed(item.Placement);
        return !item.Mesh.Indices(item.SubMesh).IsEmpty
            && frustum.Touches(placed.Center, placed.Size / 2);
    }
}
