namespace Quillora.Game.Content;

public static class ResDefine
{
    public static string GetCrossBgPath(int index) => ""; // TODO
}
