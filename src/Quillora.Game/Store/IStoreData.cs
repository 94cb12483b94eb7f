namespace Quillora.Game.Store;

/// <summary>
/// One feature's record. It has two sets of defaults, which differ on purpose: a key missing from a saved record
/// takes its field's initial value, while a record missing altogether is made new and <see cref="Reset"/>.
/// </summary>
public interface IStoreData
{
    void Reset();
}
