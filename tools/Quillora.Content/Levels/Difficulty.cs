/*
 * Ranks difficulties from easiest up, as LevelTables takes the lower mark with Min.
 */
namespace Quillora.Content.Levels;

enum Difficulty
{
    Normal,
    Hard,
    SuperHard,
}
