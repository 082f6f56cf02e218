using PileClear.Game.Level.Pick;

namespace PileClear.Game.World.Catalogue;

/// <summary>The catalogue is what the level's item pick chooses from.</summary>
public sealed partial class GameWidgets : IWidgetCatalogue;
