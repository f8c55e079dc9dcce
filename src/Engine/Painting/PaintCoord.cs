namespace CaseStudio.Engine.Painting;

/// <summary>Which texture coordinate set of the mesh a paintable texture is painted through.</summary>
public enum PaintCoord { First, Second }
