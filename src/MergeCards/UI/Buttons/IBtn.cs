using MergeCards.Platform.Input;

namespace MergeCards.UI.Buttons;

/// <summary>An image that the player can tap and drag. Drags pass neither the tutorial gate nor the lockers.</summary>
public interface IBtn : IImg
{
    /// <summary>Names the button for the tutorial, from the next time it appears.</summary>
    void SetTag(string? tag);

    /// <summary>Runs an action once, at the next click, even if a locker then refuses the handler.</summary>
    void Intercept(Action interceptor);

    /// <summary>Keeps the handler from running while the locker is locked.</summary>
    IBtn AddLock(Locker? locker);

    /// <summary>Keeps the handler from running while any of the lockers is locked.</summary>
    IBtn AddLock(params Locker[]? lockers);

    /// <summary>Sets what runs as soon as the pointer goes down on the button.</summary>
    IBtn OnStartDrag(Action<PointerEvent> handler);

    IBtn OnDrag(Action<PointerEvent> handler);

    /// <summary>Sets what runs at the end of a drag. A tap that never moved does not get there.</summary>
    IBtn OnEndDrag(Action<PointerEvent> handler);

    void ClearDragHandlers();
}
