namespace CaseStudio.Engine.UI;

/// <summary>A component that changes the mesh of the graphic on its object after it is built (shadow, outline).</summary>
public interface IMeshModifier
{
    void ModifyMesh(UIMesh mesh);
}
