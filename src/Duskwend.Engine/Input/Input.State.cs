/*
 * Holds one run's input and turns queued events into the state that the rest of the frame reads.
 * Events gather in Waiting until BeginFrame clears what lasts a single frame (Events, Pressed,
 * LookDelta) and applies them in order. Held keys, sticks, pointer and focus carry over until an
 * event changes them.
 */
namespace Duskwend.Engine;

public static partial class Input
{
    internal sealed class State
    {
        private static readonly int KeyCount = Enum.GetValues<Key>().Length;

        public List<InputEvent> Waiting { get; } = [];
        public List<InputEvent> Events { get; } = [];
        public bool[] Held { get; } = new bool[KeyCount];
        public bool[] Pressed { get; } = new bool[KeyCount];
        public Vector2 PointerPosition { get; private set; }
        public Vector2 LookDelta { get; private set; }
        public Vector2 LeftStick { get; private set; }
        public Vector2 RightStick { get; private set; }
        public bool HasFocus { get; private set; } = true;
        public bool UsingGamepad { get; private set; }
        public bool WantsCapture { get; set; }

        public void BeginFrame()
        {
            Events.Clear();
            Array.Clear(Pressed);
            LookDelta = Vector2.Zero;
            // Indexing lets an event that is pushed while another is applied, as from a focus
            // hook, join this same pass; a foreach would throw once the list grew.
            for (var i = 0; i < Waiting.Count; i++)
                Apply(Waiting[i]);
            Waiting.Clear();
        }

        private void Apply(InputEvent happened)
        {
            Events.Add(happened);
            var key = (int)happened.Key;
            switch (happened.Kind)
            {
                case InputEventKind.KeyDown:
                    // A repeated KeyDown for a held key is no new press. The |= keeps an earlier
                    // press when down, up, down or a repeat falls within one frame.
                    Pressed[key] |= !Held[key];
                    Held[key] = true;
                    UsingGamepad = happened.Key.IsOnGamepad;
                    break;
                case InputEventKind.KeyUp:
                    Held[key] = false;
                    break;
                case InputEventKind.PointerMoved:
                    PointerPosition = happened.Value;
                    UsingGamepad = false;
                    break;
                // Capture is judged as of this event, so an Alt press or focus loss earlier in the
                // queue already stops the look from counting.
                case InputEventKind.Looked when IsCaptured:
                    LookDelta += happened.Value;
                    UsingGamepad = false;
                    break;
                case InputEventKind.LeftStick:
                    LeftStick = happened.Value;
                    // A stick coming back to rest leaves the flag as it was, so it cannot take
                    // over from the mouse.
                    UsingGamepad |= happened.Value != Vector2.Zero;
                    break;
                case InputEventKind.RightStick:
                    RightStick = happened.Value;
                    UsingGamepad |= happened.Value != Vector2.Zero;
                    break;
                case InputEventKind.FocusGained or InputEventKind.FocusLost:
                    ChangeFocus(happened.Kind == InputEventKind.FocusGained);
                    break;
            }
        }

        private void ChangeFocus(bool hasFocus)
        {
            if (HasFocus == hasFocus)
                return;
            HasFocus = hasFocus;
            if (!hasFocus)
                LetGo();
            Runtime.Current.World.FocusChanged();
        }

        // Keys that come up in another window are never reported to this one.
        private void LetGo()
        {
            for (var key = 0; key < KeyCount; key++)
            {
                // Going through Apply puts each release in Events too, so readers of the event
                // list see the key come up.
                if (Held[key])
                    Apply(InputEvent.Up((Key)key));
            }
            LeftStick = RightStick = Vector2.Zero;
        }
    }
}
