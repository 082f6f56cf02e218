namespace PileClear.Game.Main.Page;

// STUB
public sealed class MainUI : BaseUI;
