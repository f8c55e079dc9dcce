/*
 * Defines one single-method interface per pointer or selection event, all derived from the empty
 * IEventHandler. A widget opts in to an event by implementing its interface, as InputField does
 * for click, select and deselect.
 */
namespace CaseStudio.Engine.UI;

// The pointer and selection events the event system sends; a component implements those it wants.

public interface IEventHandler;

public interface IPointerEnterHandler : IEventHandler { void OnPointerEnter(PointerEventData e); }
public interface IPointerExitHandler : IEventHandler { void OnPointerExit(PointerEventData e); }
public interface IPointerDownHandler : IEventHandler { void OnPointerDown(PointerEventData e); }
public interface IPointerUpHandler : IEventHandler { void OnPointerUp(PointerEventData e); }
public interface IPointerClickHandler : IEventHandler { void OnPointerClick(PointerEventData e); }
/// <summary>
/// Comes ahead of OnBeginDrag; ScrollView uses it to stop its inertia before a drag has started.
/// </summary>
public interface IInitializePotentialDragHandler : IEventHandler { void OnInitializePotentialDrag(PointerEventData e); }
public interface IBeginDragHandler : IEventHandler { void OnBeginDrag(PointerEventData e); }
public interface IDragHandler : IEventHandler { void OnDrag(PointerEventData e); }
public interface IEndDragHandler : IEventHandler { void OnEndDrag(PointerEventData e); }
public interface IScrollHandler : IEventHandler { void OnScroll(PointerEventData e); }
/// <summary>
/// The argument may be null, since a selection can change without a pointer event, as in
/// SetSelected(null).
/// </summary>
public interface ISelectHandler : IEventHandler { void OnSelect(PointerEventData? e); }
public interface IDeselectHandler : IEventHandler { void OnDeselect(PointerEventData? e); }
