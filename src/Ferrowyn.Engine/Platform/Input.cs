namespace Ferrowyn.Engine.Platform;

/// <summary>The pointer (mouse or finger) and the back key, as they stand in this frame.</summary>
public static class Input
{
    private static readonly Queue<InputEvent> Events = [];

    /// <summary>Where the pointer is on the canvas. <see cref="Camera.ToWorld"/> gives the point of the field.</summary>
    public static Vector2 Pointer { get; private set; }

    public static bool PointerHeld { get; private set; }

    /// <summary>Whether the pointer went down in this frame.</summary>
    public static bool PointerPressed { get; private set; }

    /// <summary>Whether the back key went down in this frame. What becomes active in this frame is not updated in it.</summary>
    public static bool BackPressed { get; private set; }

    /// <summary>Queues an event for the coming frames.</summary>
    public static void Post(InputEvent input) => Events.Enqueue(input);

    internal static void Update()
    {
        PointerPressed = BackPressed = false;
        while (Events.TryDequeue(out var input))
        {
            Log.Guard(input, Handle);

            // Each press, release and back key gets a frame to itself, so the game has answered one before it sees the next.
            if (input.Kind is InputKind.PointerDown or InputKind.PointerUp or InputKind.Back)
            {
                break;
            }
        }
    }

    internal static void ReleaseAll()
    {
        Events.Clear();
        PointerRouter.Cancel();
        PointerHeld = PointerPressed = BackPressed = false;
    }

    internal static void Reset()
    {
        ReleaseAll();
        Pointer = default;
    }

    private static void Handle(InputEvent input)
    {
        switch (input.Kind)
        {
            case InputKind.PointerDown:
                (Pointer, PointerHeld, PointerPressed) = (input.Position, true, true);
                PointerRouter.Press(Pointer);
                break;
            case InputKind.PointerMove:
                Pointer = input.Position;
                PointerRouter.Move(Pointer);
                break;
            case InputKind.PointerUp:
                (Pointer, PointerHeld) = (input.Position, false);
                PointerRouter.Release(Pointer);
                break;
            case InputKind.Wheel:
                PointerRouter.Wheel(input.Position, input.Wheel);
                break;
            case InputKind.Back:
                BackPressed = true;
                break;
            default:
                TextInput.Focused?.Handle(input);
                break;
        }
    }
}
