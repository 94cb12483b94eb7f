namespace Quillora.Game.Services.Experiments;

/// <summary>For testers: tries the first hundred group ids, to find one that gets the value they want to see.</summary>
public static class ABTestSweep
{
    const int IdCount = 100;

    /// <summary>A routine. It leaves the package with the id and the settings that it had.</summary>
    /// <param name="onDone">Gets a line for each experiment and value: "[key]-(value):" and the ids that received it.</param>
    public static IEnumerator Run(Action<string> onDone)
    {
        var package = ABTestManager.Instance;
        var (ownId, ownSettings) = (ABTestManager.GetPlayerId(), package.GetAbTestSettings());
        var local = new ABTestSettings
        {
            ProductId = Settings.Current.Text("ProductionId"),
            ResultMode = ABTestResultMode.CreateLocalMode(),
            IsDebug = true,
            IsShowLog = true,
            StainingEnabled = true,
        };

        List<(string Outcome, int Id)> received = [];
        for (int id = 0; id < IdCount; id++)
        {
            Runtime.Disk.Delete(ABTestMigration.CacheFile);
            yield return Restart($"{id}", local);
            foreach (var (key, value) in package.GetAllExperiments() ?? [])
                received.Add(($"[{key}]-({value}):", id));
            Runtime.Disk.Delete(ABTestMigration.CacheFile);
        }
        if (ownId != null && ownSettings != null)
            yield return Restart(ownId, ownSettings);

        var lines = received.GroupBy(got => got.Outcome, got => got.Id).Select(ids => ids.Key + string.Join(' ', ids));
        onDone(string.Join('\n', lines));
    }

    static IEnumerator Restart(string id, ABTestSettings settings)
    {
        var package = ABTestManager.Instance;
        package.ForceSetPlayerId(id);
        package.Release();
        package.Init(settings);
        while (!package.IsInited)
            yield return null;
    }
}
