/*
 * Gives the shared layout the waypoints, clouds and flowers of scene 0, with a looping clip on
 * each cloud.
 */
namespace Quillora.Game.Activities.Butterfly.Scenes;

/// <summary>A meadow, with clouds that drift behind its tall flowers.</summary>
public sealed class Butterfly1ShowUI() : ButterflyShowUI(
    sceneIndex: 0,
    new WaypointSlots(
        (-400, 260), (410, 180), (-220, 20), (230, -40), (-420, -130), (0, -170),
        (420, -180), (-220, -300), (200, -330), (-410, -460), (-30, -470), (400, -480)),
    new Node("Cloud") { Cloud(-330, 470, 0.8f), Cloud(380, 560, 0.6f), Cloud(60, 370, 0.42f) },
    new Picture("Flowers", ButterflyArt.Scenery(0, "flowers")).At(0, -280))
{
    /// <summary>Crosses the sky again and again; the nearer, the faster.</summary>
    static Picture Cloud(float x, float y, float scale)
    {
        const float Reach = 760, Speed = 26;
        // From x -330 at scale 0.8, a lap takes 1520 / 20.8, about 73 seconds, and the right end
        // is reached after about 52.
        float seconds = 2 * Reach / (Speed * scale), leaving = seconds * (Reach - x) / (2 * Reach);
        var cloud = new Picture("Puff", ButterflyArt.Scenery(0, "cloud")).At(x, y).Scaled(scale).Faded(0.9f);
        // The two keys at leaving jump from right to left, and the lap ends where it began.
        var drift = new Clip("Drift", seconds, loops: true)
            .X(cloud, (0, x), (leaving, Reach, Ease.Linear), (leaving, -Reach), (seconds, x, Ease.Linear));
        return cloud.With(new ClipPlayer(drift) { Opening = drift.Name });
    }
}
