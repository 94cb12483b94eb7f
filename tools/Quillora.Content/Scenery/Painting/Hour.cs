namespace Quillora.Content.Scenery.Painting;

/// <summary>The light of a time of day. Any place can be painted at any hour.</summary>
/// <param name="Sky">From the top of the picture to the horizon. The top is dark enough for white text.</param>
/// <param name="Haze">What the far distance fades into.</param>
/// <param name="Daylight">What white looks like on the ground.</param>
/// <param name="Elevation">How far above the horizon the sun or moon stands; 0 when it is out of the picture.</param>
/// <param name="Darkness">From 0 by day to 1 at night: it brings out the stars and the lamps.</param>
sealed record Hour(Pigment[] Sky, Pigment Haze, Pigment Daylight, Pigment Cloud, float Elevation, float Darkness = 0)
{
    public static readonly Hour
        Dawn = new([0x4C4E9C, 0x9A74B4, 0xEE9BB0, 0xFFDDBE], 0xC595B6, 0xECCCD0, 0xFFE0DA, 190, 0.1f),
        Frost = new([0x41479A, 0x7C7CC8, 0xC4A8DC, 0xFFDCD2], 0xAE9FD4, 0xE0D2F4, 0xFFE6EE, 200, 0.1f),
        Coral = new([0x2B6490, 0x7591B4, 0xF5A092, 0xFFD9A2], 0xD59A9A, 0xFFD8C4, 0xFFDCC8, 150, 0.15f),
        Sunrise = new([0x2A76A8, 0x68AEC8, 0xC8D6B8, 0xFFE4A6], 0xB4C0A8, 0xFFF0CC, 0xFFF6DC, 220),
        Morning = new([0x2572B8, 0x54A4DA, 0xA2D2E6, 0xFCEFCE], 0x9CC0D6, 0xFFFBF0, 0xFFFFFF, 0),
        Mist = new([0x2A6870, 0x5A9896, 0xA4C6B4, 0xF2EECC], 0xA8C8B8, 0xD8E8D6, 0xF4F6E2, 290),
        Noon = new([0x1A5EB8, 0x3890DE, 0x7CC2F0, 0xD8F0F8], 0x92BEE2, 0xFFFFFF, 0xFFFFFF, 0),
        Azure = new([0x0A6E96, 0x22A0BE, 0x7CD0D8, 0xE8F8E6], 0x8CC8D2, 0xFFFFF4, 0xFFFFFF, 0),
        Shower = new([0x38466E, 0x5E7498, 0x98B0C2, 0xF4E8C4], 0x9AAEBA, 0xE8EEE0, 0xE8ECF2, 0),
        Afternoon = new([0x32699E, 0x7AA2BC, 0xE6C99E, 0xFFD88A], 0xD2AE92, 0xFFE8C0, 0xFFF2D6, 0),
        Amber = new([0x62507A, 0xB47E78, 0xEEB070, 0xFFE29A], 0xDCA67C, 0xFFD8A0, 0xFFE6B8, 230, 0.05f),
        Fog = new([0x585470, 0x928490, 0xD2AE9C, 0xF8DCB4], 0xC8AA9E, 0xE0C4AC, 0xF8E4D0, 260, 0.1f),
        Sunset = new([0x4A2A68, 0xB04C6E, 0xF4854E, 0xFFCF78], 0xD87862, 0xD89078, 0xFFC090, 150, 0.3f),
        Evening = new([0x47286E, 0x9A4C8E, 0xEA8A8A, 0xFFD29C], 0xC07C92, 0xE8C4B4, 0xFFCDBA, 170, 0.3f),
        Dusk = new([0x2E3A7A, 0x8468AE, 0xF0A08C, 0xFFD9A0], 0xB4829C, 0xAC88B4, 0xFFE2CC, 210, 0.35f),
        Twilight = new([0x22266A, 0x50489E, 0xA878C0, 0xFFBFAE], 0x9676B8, 0xB8A0DC, 0xF4C4DC, 0, 0.55f),
        Nightfall = new([0x181440, 0x402670, 0x8A4488, 0xF08C74], 0x7A4684, 0x74548E, 0xD888A4, 0, 0.75f),
        Moonlight = new([0x071E3C, 0x0F3E62, 0x22708A, 0x74B8B4], 0x34788E, 0x5488A8, 0x9CCCD4, 330, 1),
        BlueNight = new([0x0A1844, 0x183478, 0x3460A4, 0x8AA8D4], 0x44649E, 0x5870B0, 0xA8BEE8, 300, 1),
        Night = new([0x0C1238, 0x1E2866, 0x424896, 0x9484BC], 0x504E94, 0x7C7CC4, 0x9C9CD8, 0, 1),
        Polar = new([0x061630, 0x0A2C4A, 0x12505E, 0x3E8E88], 0x28647A, 0x5E94B0, 0x5CA4A4, 0, 1);

    public bool IsNight => Darkness >= 1;

    public Pigment Horizon => Sky[^1].Shining;

    /// <param name="distance">From 0 at the painter's feet to 1, where only haze is left.</param>
    public Pigment Light(Pigment own, float distance) =>
        own.Shines ? own : (own with { Rgb = own.Rgb * Daylight.Rgb }).Mix(Sky[0], 0.06f + 0.12f * Darkness).Mix(Haze, distance);
}
