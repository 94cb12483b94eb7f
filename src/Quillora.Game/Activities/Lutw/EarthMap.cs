/*
 * Stacks a lit picture, a glow and, for some continents, city lights over the dark land, all
 * transparent until LightUp raises them. Earth holds two copies and must light both alike, since
 * either may be in the window.
 */
using Quillora.Game.Activities.Races;

namespace Quillora.Game.Activities.Lutw;

/// <summary>One copy of the world map, dark but for the continents that have been lit.</summary>
public sealed class EarthMap : Node
{
    /// <summary>
    /// Covers the glow's rise of 0.167 and fall of 0.25 seconds; Earth waits this long before going
    /// on.
    /// </summary>
    public const float LightTime = 0.4167f;

    readonly Picture[] _continents, _grows;
    readonly Dictionary<int, Picture> _lights;

    public EarthMap(string name) : base(name)
    {
        var all = Enumerable.Range(0, LutwDefine.ContinentCount);
        Add(new Picture("Land", RaceArt.World("map")));
        _continents = [.. all.Select(index => Overlay("continent", index))];
        _grows = [.. all.Select(index => Overlay("glow", index))];
        // Only the continents in Glittering have an entry.
        _lights = MapLayout.Glittering.ToDictionary(continent => (int)continent, continent => Overlay("lights", (int)continent));
    }

    public void LightUp(int index, bool isAnim)
    {
        // The lights appear at once, even when the rest fades in.
        _lights.GetValueOrDefault(index)?.Faded(1);
        if (!isAnim)
        {
            _continents[index].Alpha = 1;
            return;
        }
        _continents[index].FadeTo(1, LightTime);
        _grows[index].FadeTo(0.5f, 0.167f).Then().FadeTo(0, 0.25f);
    }

    Picture Overlay(string kind, int index)
    {
        string name = $"{kind}_{index}";
        return Add(new Picture(name, RaceArt.World(name)) { Position = MapLayout.Centres[index], Alpha = 0 });
    }
}
