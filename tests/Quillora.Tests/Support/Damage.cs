namespace Quillora.Tests.Support;

public static class Damage
{
    static readonly int[] AwkwardNumbers = [0, -1, int.MaxValue, int.MinValue, 1 << 24];

    /// <summary>A copy with one to three injuries: a flipped bit, a cut, a hole, a repeat or an awkward number.</summary>
    public static byte[] Damaged(this byte[] sound, Dice dice)
    {
        byte[] bytes = [.. sound];
        for (int injuries = dice.Range(1, 4); injuries > 0 && bytes.Length > 0; injuries--)
        {
            int at = dice.Range(0, bytes.Length), end = Math.Min(at + dice.Range(1, 40), bytes.Length);
            bytes = dice.Range(0, 8) switch
            {
                0 => bytes[..at],
                1 => [.. bytes[..at], .. bytes[end..]],
                2 => [.. bytes[..end], .. bytes[at..]],
                3 or 4 => [.. bytes[..at], .. BitConverter.GetBytes(dice.Pick(AwkwardNumbers)), .. bytes.Skip(at + 4)],
                _ => [.. bytes[..at], (byte)(bytes[at] ^ 1 << dice.Range(0, 8)), .. bytes[(at + 1)..]],
            };
        }
        return bytes;
    }
}
