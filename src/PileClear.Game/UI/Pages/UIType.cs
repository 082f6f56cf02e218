/*
 * The values key the page table and the pages made from it.
 */
namespace PileClear.Game.UI.Pages;

// STUB
public enum UIType
{
    None = 0,
    MainUI = 4,
    Effect = 10,
    TopRectAnim = 49,
}
