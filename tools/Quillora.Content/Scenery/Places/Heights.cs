using Quillora.Content.Scenery.Motifs;
using Quillora.Content.Scenery.Painting;

namespace Quillora.Content.Scenery.Places;

static class Heights
{
    public static void Ridges(Easel easel)
    {
        easel.Sky(1130, sunX: 800);
        easel.Birds(170, 760, 5);
        easel.Peak(190, 1180, 300, 0.72f, 0x6A6488);
        easel.Range(1060, 0.66f, 0x5A5C80, tilt: -10);
        easel.Range(1170, 0.5f, 0x4E5678, tilt: 40);
        var far = easel.Range(1290, 0.34f, 0x44526A, 50, tilt: -50);
        easel.Along(far, 760, 1080, 7, 0.3f, easel.Cypress);
        var middle = easel.Hill(1450, 0.2f, 0x4C6464, tilt: 60);
        easel.Along(middle, 20, 420, 3, 0.6f, (x, y, size) => easel.Tree(x, y, size, 0x44684E));
        var near = easel.Hill(1620, 0.08f, 0x3A5452, tilt: -60);
        easel.Along(near, 860, 1080, 3, 1.6f, easel.Cypress);
        var front = easel.Hill(1790, 0, 0x28403E, tilt: 40);
        easel.Tree(90, front[90] + 40, 1.7f, 0x38604A);
    }
}
