namespace PileClear.Game.Level.Visitor;

/// <summary>The gift shown beside the visitor: its area, icon, text and, for the magnet, the model.</summary>
public sealed record ShowedPropUI(Transform Parent, Image? Image, Label? Text, Transform? ModelTrans);
