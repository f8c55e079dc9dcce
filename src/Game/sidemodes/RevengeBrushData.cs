using CaseStudio.Engine;

namespace CaseStudio.Game;

/// <summary>One bad spray of the revenge mode.</summary>
public sealed record RevengeBrushData(int index, string brushIcon, string bottleTex, Color BrushNormalColor, string faceEffect, string phoneEffect, string rvLocation);
