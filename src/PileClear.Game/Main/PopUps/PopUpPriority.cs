namespace PileClear.Game.Main.PopUps;

/// <summary>How urgent a pop-up of the main screen is; the higher shows first.</summary>
public enum PopUpPriority
{
    Low = 0,
    Medium = 1,
    High = 2,
}
