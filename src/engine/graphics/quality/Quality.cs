/*
 * Keeps the current quality level and looks up its settings in a fixed table. Setting the level
 * clamps it, and a real change is stored before the event is raised, so listeners already read the
 * new settings.
 */
namespace Vexlor.Engine.Graphics;

/// <summary>The graphics quality level, from 0 to <see cref="Highest"/>.</summary>
public static class Quality
{
    public const int Highest = 4;
    public const int Default = 3;

    /// <summary>
    /// Indexed by level, so it needs Highest + 1 rows, in order.
    /// </summary>
    static readonly QualitySettings[] Levels =
    [
        new(
            Samples: 0,
            Shadows: false,
            SceneryOutlines: false,
            ActorShadows: false,
            FineDetail: false
        ),
        new(Samples: 0, Shadows: true, SceneryOutlines: false, ActorShadows: false),
        new(Samples: 2, Shadows: true, SceneryOutlines: true, ActorShadows: false),
        new(Samples: 4, Shadows: true, SceneryOutlines: true, ActorShadows: false),
        new(Samples: 4, Shadows: true, SceneryOutlines: true, ActorShadows: true),
    ];

    public static event Action? Changed;

    public static int Level
    {
        get;
        set
        {
            // A step down from 0 gives -1, which clamps back to 0 and raises nothing.
            int level = Math.Clamp(value, 0, Highest);
            if (level == field)
                return;

            field = level;
            Guard.Raise(Changed);
        }
    } = Default;

    public static QualitySettings Settings => Levels[Level];

    /// <summary>For pictures that are drawn once and kept.</summary>
    public static QualitySettings Best => Levels[Highest];

    internal static void Reset()
    {
        // Listeners go first, so returning to the default level notifies nobody.
        Changed = null;
        Level = Default;
    }
}
