/*
 * Shows one album index through a content borrowed from one of two caches. Init must supply both
 * caches before the first UpdatePage, and Release returns the content to the cache that its type
 * belongs to.
 */
using Quillora.Game.Activities.Butterfly;

namespace Quillora.Game.Activities.PortFolio;

/// <summary>A place in the album's list. It borrows a content of the kind that its page needs.</summary>
public sealed class PortPage() : RecyclableItem("PortItem")
{
    ItemCache<PortFolioItem> _butterfly = null!, _bible = null!;
    PortFolioItem? _currentItem;

    public static PortType GetPortType(int index) =>
        index >= 0 && index < ButterflyDataMgr.SceneCount ? PortType.Butterfly : PortType.Bible;

    public void Init(ItemCache<PortFolioItem> butterfly, ItemCache<PortFolioItem> bible) =>
        (_butterfly, _bible) = (butterfly, bible);

    public void UpdatePage(int index)
    {
        var type = GetPortType(index);
        // With nothing held, the null type also differs, and Release then does nothing. A content
        // of the right type stays and is only refreshed.
        if (_currentItem?.PortType != type)
            Release();
        _currentItem ??= Add(PoolOf(type).Pop().Stretched());
        _currentItem.UpdatePage(index);
    }

    public void Release()
    {
        if (_currentItem != null)
            PoolOf(_currentItem.PortType).Push(_currentItem);
        _currentItem = null;
    }

    ItemCache<PortFolioItem> PoolOf(PortType type) => type == PortType.Butterfly ? _butterfly : _bible;
}
