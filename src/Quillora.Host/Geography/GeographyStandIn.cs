namespace Quillora.Host.Geography;

/// <summary>Answers for the geography service while no host is set: nobody needs to be asked.</summary>
public static class GeographyStandIn
{
    public static void Install() => Web.Serve(
        "/geo/v4/geography", (_, _) => WebReply.Ok("""{"status":{"code":0},"data":{"needPrivacyAgreement":false}}"""));
}
