namespace MergeCards.Platform.Input;

/// <summary>
/// Receives one press from start to end, wherever the pointer goes: down, potential drag, any drags, up (or cancel),
/// then the end of the drag if one began. Nothing more arrives once its object has been deactivated.
/// </summary>
public interface IPointerHandler
{
    void OnPointerDown(PointerEvent e);

    void OnInitializePotentialDrag(PointerEvent e);

    void OnDrag(PointerEvent e);

    void OnPointerUp(PointerEvent e);

    /// <summary>Takes the place of the release when the window loses the pointer; it is no click.</summary>
    void OnPointerCancel(PointerEvent e);

    void OnEndDrag(PointerEvent e);
}
