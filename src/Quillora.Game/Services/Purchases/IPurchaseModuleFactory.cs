/*
 * Lets PurchaseSettings choose which store module PurchaseManager.Init creates.
 */
namespace Quillora.Game.Services.Purchases;

public interface IPurchaseModuleFactory
{
    IPurchaseModule CreateModule();
}
