namespace Quillora.Game.Store;

/// <summary>Loads <see cref="StoreRoot.Inst"/> at start-up and writes it whole when asked, and only then.</summary>
public sealed class StoreMgr
{
    public const int Version = 2;
    const string FileName = "StoreData";

    readonly StoreFile _storeFile = OpenFile();

    public static StoreMgr Inst { get; private set; } = null!;

    public static void Create()
    {
        Inst = new StoreMgr();
        var root = StoreSerializer.Decode<StoreRoot>(Inst._storeFile.Load(StoreSerializer.HoldsRoot<StoreRoot>));
        if (root.Version < Version)
            DataMigration(root);
        StoreRoot.Inst = root;
    }

    /// <summary>Stores plain JSON, unchecked, as the state that the next <see cref="Create"/> loads.</summary>
    public static bool Import(string json) => OpenFile().Save(json);

    /// <summary>The state now as plain JSON; "null" until it has been loaded.</summary>
    public static string Export() => StoreRoot.IsLoaded ? StoreSerializer.Encode(StoreRoot.Inst) : "null";

    /// <returns>False if it failed. That is logged and changes nothing; the next save tries again.</returns>
    public bool Save()
    {
        StoreRoot.Inst.Version = Version;
        return _storeFile.Save(StoreSerializer.Encode(StoreRoot.Inst));
    }

    static StoreFile OpenFile() => new(FileName, Settings.Current.Text("StorePassword"));

    static void DataMigration(StoreRoot store) => store.Props.CoinNum = store.Currency.CoinNum;
}
