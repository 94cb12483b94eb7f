using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quillora.Host.Billing;

/// <summary>
/// The store's own record, kept apart from the game's saved state so that it outlives a crash or a lost save.
/// Every change is on disk before it is reported.
/// </summary>
public sealed class Ledger
{
    public const string FileName = "store-ledger.json";

    readonly string _path = Path.Combine(Runtime.DataFolder, FileName);
    readonly List<HeldPurchase> _held = [];

    public Ledger()
    {
        try
        {
            if (Runtime.Disk.Exists(_path))
                Load();
        }
        catch (Exception exception) when (
            exception is JsonException or InvalidOperationException or KeyNotFoundException or FormatException
            || exception.IsDiskFailure())
        {
            Log.Warning($"The store's ledger cannot be read, and starts afresh: {exception.Message}");
        }
    }

    /// <summary>How many purchases have ever been made.</summary>
    public int Orders { get; private set; }

    public IReadOnlyList<HeldPurchase> Held => _held;

    public HeldPurchase? Find(string productId) => _held.Find(purchase => purchase.ProductId == productId);

    /// <returns>Null if the purchase could not be recorded, and so was not made.</returns>
    public HeldPurchase? Add(string productId)
    {
        var purchase = new HeldPurchase(productId, Orders + 1);
        if (!TrySave(purchase.Order, [.. _held, purchase]))
            return null;
        Orders = purchase.Order;
        _held.Add(purchase);
        return purchase;
    }

    public void Consume(string token)
    {
        if (_held.RemoveAll(purchase => purchase.Token == token) > 0)
            TrySave(Orders, _held);
    }

    void Load()
    {
        using var document = JsonDocument.Parse(Runtime.Disk.Read(_path));
        Orders = document.RootElement.GetProperty("orders").GetInt32();
        foreach (var entry in document.RootElement.GetProperty("held").EnumerateObject())
            _held.Add(new HeldPurchase(entry.Name, entry.Value.GetInt32()));
    }

    bool TrySave(int orders, IEnumerable<HeldPurchase> held)
    {
        var orderByProduct = new JsonObject(held.Select(one => KeyValuePair.Create(one.ProductId, (JsonNode?)one.Order)));
        var ledger = new JsonObject { ["orders"] = orders, ["held"] = orderByProduct };
        try
        {
            Runtime.Disk.WriteAtomically(_path, Encoding.UTF8.GetBytes(ledger.ToJsonString()));
            return true;
        }
        catch (Exception exception) when (exception.IsDiskFailure())
        {
            Log.Error($"The store's ledger cannot be written: {exception.Message}");
            return false;
        }
    }
}
