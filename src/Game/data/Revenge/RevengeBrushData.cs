using CaseStudio.Engine;

namespace CaseStudio.Game.Data;

/// <summary>One bad spray of the revenge mode; <c>rvLocation</c> is empty for a spray that is free.</summary>
public sealed record RevengeBrushData(int index, string brushIcon, string bottleTex, Color BrushNormalColor, string faceEffect, string phoneEffect, string rvLocation);
