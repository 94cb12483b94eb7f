/*
 * Forwards calls to the one IPurchaseModule that Init creates and keeps in per-run state. Init has
 * to come first: without a module the other methods only log an error, and GetProduct gives null.
 * A second Init is logged and ignored, so the first listener and settings stay in force.
 */
namespace Quillora.Game.Services.Purchases;

/// <summary>The front of the purchase package, the same whichever store is behind it. It is started once a run.</summary>
public static class PurchaseManager
{
    public static void Init(IPurchaseListener listener, PurchaseSettings settings)
    {
        var state = PerRun<State>.State;
        if (state.Module != null)
        {
            Log.Error("[PurchaseManager]: Init duplicated!!");
            return;
        }
        // Stored before its own Init runs, so a listener called during set-up can already reach
        // the module through this class.
        state.Module = (settings.PurchaseModuleFactory ?? new PurchaseModuleFactory()).CreateModule();
        state.Module.Init(listener, settings);
    }

    public static void Purchase(string productId, int resourceCount)
    {
        var module = Module();
        module?.Purchase(productId, module.GenerateClueId(), resourceCount);
    }

    public static void Restore() => Module()?.Restore();

    public static void UpdateProducts() => Module()?.UpdateProducts();

    public static PurchaseProduct? GetProduct(string? productId) => Module()?.GetAllProducts().GetValueOrDefault(productId ?? "");

    static IPurchaseModule? Module()
    {
        var module = PerRun<State>.State.Module;
        if (module == null)
            Log.Error("[PurchaseManager]: Init First!");
        return module;
    }

    sealed class State
    {
        public IPurchaseModule? Module;
    }
}
