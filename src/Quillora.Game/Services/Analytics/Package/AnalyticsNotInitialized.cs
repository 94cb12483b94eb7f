/*
 * Signals that GameAnalytics was asked for its Android implementation before Init set it.
 */
namespace Quillora.Game.Services.Analytics.Package;

public sealed class AnalyticsNotInitialized() : InvalidOperationException("Need call GameAnalytics.init first!");
