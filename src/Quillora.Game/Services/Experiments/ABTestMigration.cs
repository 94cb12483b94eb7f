/*
 * Gathers a group id from the preferences and a cache file from the data folder into one JSON
 * object for MigrateData. ABTestManager.Init runs it each time, and once both sources are gone it
 * makes no call.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quillora.Game.Services.Experiments;

/// <summary>Hands what an older version of the package stored to the library, and removes it.</summary>
public static class ABTestMigration
{
    const string GroupKey = "abtest-v4-groupId";

    public static string CacheFile => Path.Combine(Runtime.DataFolder, "abtest_cache_config_v4");

    public static void Run(ABTestAndroidPlatform platform)
    {
        // Group 0 is valid, so -1 stands for no stored group.
        int group = Preferences.Has(GroupKey) ? Preferences.Number(GroupKey) : -1;
        Preferences.Remove(GroupKey);

        if (TakeCache() is { } cache)
        {
            // The stored group wins over one in the cache: 7 replaces a "groupId" of "3", and is
            // written as text.
            if (group >= 0)
                cache["groupId"] = $"{group}";
            platform.MigrateData(cache.ToJsonString());
        }
        else if (group >= 0)
        {
            platform.MigrateData($$"""{"groupId": "{{group}}"}""");
        }
    }

    // A file that cannot be read stays where it is.
    static JsonObject? TakeCache()
    {
        try
        {
            if (!Runtime.Disk.Exists(CacheFile))
                return null;
            string text = Encoding.UTF8.GetString(Runtime.Disk.Read(CacheFile));
            if (JsonNode.Parse(text, documentOptions: new() { AllowDuplicateProperties = false }) is not JsonObject cache)
                return null;
            // Deleted only after parsing has succeeded; malformed JSON, duplicate names or a root
            // that is not an object leave the file in place.
            Runtime.Disk.Delete(CacheFile);
            return cache;
        }
        catch (Exception exception) when (exception is JsonException || exception.IsDiskFailure())
        {
            return null;
        }
    }
}
