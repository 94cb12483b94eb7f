/*
 * Sends collection_get with the album as a text, such as CollectionNameLilySeed as lily_seed, and
 * the number as an integer.
 */
namespace Quillora.Game.Services.Analytics.Events;

/// <summary>Something was collected for an album.</summary>
public sealed class CollectionGet : TypedEvent
{
    public CollectionGet(CollectionNameEnum collectionName, int collectionNum)
        : base("collection_get", ("collection_name", collectionName), ("collection_num", collectionNum)) { }

    public enum CollectionNameEnum { CollectionNameDcButterfly, CollectionNamePlantBible, CollectionNameLilySeed }
}
