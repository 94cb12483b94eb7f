namespace Quillora.Game.Services.Privacy;

/// <summary>Holds start-up at the consent dialog where the player must be asked.</summary>
public static class PrivacyPolicyMgr
{
    /// <summary>Players who installed an earlier version are never asked.</summary>
    public static readonly Version MinVersion = new(1, 23, 0);

    public static void QueryGeography() => PrivacyPolicyManager.QueryGeography(LocaleMgr.GetCountry());

    /// <summary>A routine that ends when the game may go on. It has no time limit.</summary>
    public static IEnumerator CheckCustomPolicy()
    {
        if (EnvDataMgr.Inst.InstallVersion >= MinVersion)
            yield return PrivacyPolicyManager.CheckCustomPolicy(LocaleMgr.GetCountry(), ShowPrivacyPolicyUI);
    }

    public static void ShowPrivacyPolicyUI() => UIMgr.Inst.OpenPage(UIType.PrivacyPolicy);

    public static void Agree() => PrivacyPolicyManager.Agree();

    public static void OpenService() => PrivacyPolicyManager.OpenService();

    public static void OpenPrivacy() => Runtime.Shell.OpenAddress(WebPages.Privacy);
}
