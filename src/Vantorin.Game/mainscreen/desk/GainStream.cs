using System.Numerics;

namespace Vantorin.Game;

/// <summary>
/// Flies the gain labels. They pop up on either side of the mouse and rise; a new one shoves those in its way upward, and whatever
/// reaches the back of the desk shrinks away. So every number can be read, however fast they come.
/// </summary>
public sealed class GainStream : Component
{
    public const float Seconds = 0.5f;

    /// <summary>Not even fever makes a label wider, or a critical would hide the mouse.</summary>
    public const float Widest = 320;

    private const float RiseSpeed = 220;
    private const float PopSeconds = 0.12f, ShrinkSeconds = 0.1f;

    /// <summary>How much of the room between the mouse and the tiles a label may leave unused.</summary>
    private const float Scatter = 0.4f;

    // Oldest first. Places and sizes are in screen units, which fever does not enlarge.
    private readonly List<Flight> flights = new(ObjMgrScript.GainLabels);

    /// <summary>A label in flight rises, swells and shrinks for the half second that it lives.</summary>
    public override bool InTransition => flights.Count > 0;

    /// <summary>Where the label's holder stands decides on which side it appears, and how far out.</summary>
    public void Launch(Label label) => flights.Add(new Flight { Label = label, Centre = new(0, label.Parent!.Y) });

    public void Land(Label label)
    {
        for (var i = flights.Count - 1; i >= 0; i--)
        {
            if (flights[i].Label == label)
                flights.RemoveAt(i);
        }
    }

    protected override void OnLateFrame()
    {
        for (var i = flights.Count - 1; i >= 0; i--)
        {
            var flight = Advanced(flights[i]);
            for (var newer = i + 1; newer < flights.Count; newer++)
                flight.KeepAbove(flights[newer]);
            Pose(flights[i] = flight);
        }
    }

    private Flight Advanced(Flight flight)
    {
        var wanted = flight.Label.TextSize * Node.Scale;
        var restraint = Math.Min(1, Widest / Math.Max(1, wanted.X));
        var fullSize = wanted * restraint;
        var lean = flight.Label.Parent!.X / ObjMgrScript.GainSpread;
        var room = Math.Max(0, Places.MiddleWidth - fullSize.X) / 2;

        flight.Age += FrameTime;
        var pop = Ease.Overshoot(Math.Min(1, flight.Age / PopSeconds)) * Math.Clamp((Seconds - flight.Age) / ShrinkSeconds, 0, 1);
        (flight.Swell, flight.Size) = (restraint * pop, fullSize * pop);
        flight.Centre = new(float.CopySign(room * (1 - Scatter * Math.Abs(lean)), lean), flight.Centre.Y + RiseSpeed * FrameTime);
        return flight;
    }

    private void Pose(Flight flight)
    {
        var headroom = Places.GainCeiling - Node.Y - flight.Centre.Y;
        var fit = flight.Size.Y > 0 ? Math.Clamp(2 * headroom / flight.Size.Y, 0, 1) : 0;
        flight.Label.Position = flight.Centre / Node.Scale - flight.Label.Parent!.Position;
        flight.Label.Scale = new(flight.Swell * fit);
    }

    private struct Flight
    {
        public Label Label;
        public float Age, Swell;
        public Vector2 Centre, Size;

        public void KeepAbove(in Flight other)
        {
            var reach = (Size + other.Size) / 2;
            if (Math.Abs(Centre.X - other.Centre.X) < reach.X)
                Centre.Y = Math.Max(Centre.Y, other.Centre.Y + reach.Y);
        }
    }
}
