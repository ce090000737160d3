using System.Numerics;
using Engine;

namespace BetTerminal.Games.Scratch;

/// <summary>The card's pointer events: a press, each drag and the release are scratch steps along the pointer's path.</summary>
public class ScratchPointer : Component, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    public Scratch? card;
    private Vector2 _last;

    public void OnPointerDown(PointerEventData e)
    {
        if (e.Button != PointerButton.Left) return;
        _last = e.Position;
        card?.DoScratch(e.Position, e.Position, press: true);
    }

    public void OnDrag(PointerEventData e)
    {
        if (e.Button != PointerButton.Left) return;
        card?.DoScratch(_last, e.Position, press: false);
        _last = e.Position;
    }

    // The release is a step too: a stroke that ended past half reveals the card without a further touch.
    public void OnPointerUp(PointerEventData e)
    {
        if (e.Button != PointerButton.Left) return;
        card?.DoScratch(_last, e.Position, press: false);
    }
}
