using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Stage;

/// <summary>Finds a bubble's wanted item in its step's list, switching the decoration to the item's tab first.</summary>
public interface IWishFinder
{
    (ScrollView? List, SceneObject? Target) Find(NavigationButton wish);
}
