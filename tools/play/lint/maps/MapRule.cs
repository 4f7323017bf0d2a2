/*
 * Compiles the maps and gathers what goes wrong in one list, after checking that each kind of
 * scenery has a model. A map that fails to compile adds its message and the loop goes on to the
 * next, while one that compiles is handed to MapCheck unless it is an arena.
 */
using Vexlor.Content;

namespace Vexlor.Play;

/// <summary>Every map compiles, in each of its forms, and every kind of scenery has its model.</summary>
public sealed class MapRule : ILintRule
{
    public IEnumerable<string> Check(Driver stage)
    {
        List<string> problems =
        [
            .. from kind in SceneryKinds.All.Values
            where !ModelLibrary.Exists(kind.Model)
            select $"maps/kinds: {kind.Key} has no model {kind.Model}",
        ];
        // World 0 is compiled in each variant, and other maps only in the first.
        foreach (string name in MapStage.AllNames)
        foreach (string variant in name == Maps.NameOfWorld(0) ? Maps.Variants : Maps.Variants[..1])
        {
            try
            {
                var map = Maps.Compile(name, variant).Map;
                if (!name.StartsWith(Maps.Arenas))
                    problems.AddRange(
                        new MapCheck(map)
                            .Problems()
                            .Select(problem => $"{MapFile.PathOf(name)}: {problem}")
                    );
            }
            catch (ContentException error)
            {
                problems.Add(error.Message);
            }
        }
        // Variants of one map can give the same finding, which should be read once.
        return problems.Distinct();
    }
}
