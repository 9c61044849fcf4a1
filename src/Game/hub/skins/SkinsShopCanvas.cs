/*
 * Binds the skins stand's view, panel and listener to the "ShopSkins" name and leaves the
 * behaviour to ACanvas.
 */
using Game.Camp.SceneTriggers;
using Game.Gunfight.Windows;
using Orvo.VazUdivuz;

namespace Game.Camp.Canvases;

public sealed class SkinsShopCanvasView : ACanvasView;

public sealed class SkinsShopCanvas(
    ISceneTriggers triggers,
    SkinsShopCanvasView view,
    ICanvasPanel panel,
    ICanvasListener listener,
    ShopWindowView shopWindow,
    IWindowsController windows) : ACanvas<SkinsShopCanvasView>(new("ShopSkins"), triggers, view, panel, listener, shopWindow, windows);
