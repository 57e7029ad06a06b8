using Quarnel.Engine.Animation;
using SkiaSharp;

namespace Quarnel.Desktop.Overlays;

/// <summary>
/// The placeholder's film: a toy train takes three cubes through the hills. Each picture depends on time alone.
/// </summary>
internal static class TrainFilm
{
    public const float Width = 640;
    public const float Height = 710;

    private const float Speed = 230;
    private const float RailY = 618;
    private const float WagonPitch = 124;
    private const int PuffCount = 6;
    private const int ConfettiCount = 48;

    // How far outside the film a piece of confetti starts and ends: more than its half diagonal.
    private const float ConfettiMargin = 30;

    private static readonly string[] Passengers = ["CubeYellow", "CubeGreen", "CubePurple"];
    private static readonly SKColor[] ConfettiColors = [0xfff43f4f, 0xffffc926, 0xff5cc433, 0xffa455f2, 0xffff8a24];

    /// <summary>
    /// Seconds from the start of the confetti until its last piece has fallen out of view. Each piece falls once, so
    /// the film can stand still after that without a piece hanging in the air.
    /// </summary>
    public static readonly float ConfettiSeconds = Enumerable.Range(0, ConfettiCount).Max(Leaves);

    /// <param name="painter">Its canvas has the origin at the film's top left corner.</param>
    /// <param name="time">Seconds since the film began.</param>
    /// <param name="confettiSeconds">Seconds since the confetti began to fall; negative for none.</param>
    public static void Draw(OverlayPainter painter, float time, float confettiSeconds)
    {
        painter.Canvas.ClipRect(SKRect.Create(Width, Height));
        DrawLandscape(painter, time);
        DrawTrain(painter, time, engineX: 505 - (420 * (1 - Ease.OutCubic.Apply(time / 1.5f))));
        if (confettiSeconds >= 0)
        {
            DrawConfetti(painter, confettiSeconds);
        }
    }

    private static void DrawLandscape(OverlayPainter painter, float time)
    {
        painter.Art("Sky", Width / 2, Height / 2);
        painter.Art("SunRays", 500, 150, degrees: time * 12);
        painter.Art("Sun", 500, 150, 1 + (0.03f * MathF.Sin(time * 3)));
        Scroll(painter, "Clouds", 200, time * Speed * 0.07f);
        Scroll(painter, "Mountains", 420, time * Speed * 0.15f);
        var sway = MathF.Sin(time * 1.4f);
        painter.Art("Balloon", 150 + (30 * MathF.Sin(time * 0.4f)), 190 + (12 * sway), degrees: 3 * sway);
        Scroll(painter, "Hills", 520, time * Speed * 0.45f);
        Scroll(painter, "Track", Height - 55, time * Speed);
    }

    /// <summary>Draws a strip as wide as the film, whose ends join, after it has moved left by a distance.</summary>
    private static void Scroll(OverlayPainter painter, string strip, float y, float distance)
    {
        var x = (Width / 2) - (distance % Width);
        painter.Art(strip, x, y);
        painter.Art(strip, x + Width, y);
    }

    private static void DrawTrain(OverlayPainter painter, float time, float engineX)
    {
        for (var i = 0; i < PuffCount; i++)
        {
            var life = ((time * 0.6f) + ((float)i / PuffCount)) % 1;
            var (x, y) = (engineX + 52 - (250 * life * life), RailY - 190 - (150 * MathF.Sqrt(life)) + 30);
            painter.Art("Puff", x, y, 0.25f + (0.75f * life), (i * 70) + (life * 90), 2 * (1 - life));
        }

        for (var i = 0; i < Passengers.Length; i++)
        {
            var x = engineX - 172 - (i * WagonPitch);
            var beat = (time * 4.4f) - (i * 0.9f);
            var hop = MathF.Max(0, MathF.Sin(beat));
            painter.Art(Passengers[i], x, RailY - 108 - (58 * hop), degrees: 9 * hop * MathF.Cos(beat));
            painter.Art("Wagon", x, RailY - 48 + Rattle(time, i + 1));
            DrawWheel(painter, time, x - 29, 20);
            DrawWheel(painter, time, x + 29, 20);
        }

        painter.Art("Locomotive", engineX, RailY - 102 + Rattle(time, 0));
        DrawWheel(painter, time, engineX - 54, 36);
        DrawWheel(painter, time, engineX + 14, 22);
        DrawWheel(painter, time, engineX + 62, 22);
    }

    private static float Rattle(float time, int carriage) => 1.5f * MathF.Sin((time * 15) + (carriage * 2));

    private static void DrawWheel(OverlayPainter painter, float time, float x, float radius) =>
        painter.Art("Wheel", x, RailY - radius, radius / 36, float.RadiansToDegrees(time * Speed / radius));

    /// <summary>When a piece of confetti has fallen out of view, in seconds since the shower began.</summary>
    private static float Leaves(int piece)
    {
        var (_, pace, delay) = Confetto(piece);
        return delay + ((Height + (2 * ConfettiMargin)) / FallSpeed(pace));
    }

    /// <summary>Where a piece falls across the film (0 to 1), how fast (0 to 1), and when it starts, in seconds.</summary>
    private static (float Across, float Pace, float Delay) Confetto(int piece) =>
        // Multiples of irrational numbers scatter evenly, and need no state.
        (piece * 0.618034f % 1, piece * 0.414214f % 1, piece * 0.012f);

    /// <returns>Pixels a second.</returns>
    private static float FallSpeed(float pace) => 340 + (240 * pace);

    private static void DrawConfetti(OverlayPainter painter, float time)
    {
        if (time >= ConfettiSeconds)
        {
            return;
        }

        var canvas = painter.Canvas;
        for (var i = 0; i < ConfettiCount; i++)
        {
            var (across, pace, delay) = Confetto(i);
            var fallen = FallSpeed(pace) * MathF.Max(0, time - delay);
            var flutter = MathF.Sin((time * (5 + (4 * pace))) + i);
            canvas.Save();
            canvas.Translate((across * Width) + (16 * flutter), fallen - ConfettiMargin);
            canvas.RotateDegrees((i * 47) + (time * 160));
            canvas.Scale(1, flutter);
            canvas.DrawRoundRect(-11, -7, 22, 14, 4, 4, painter.Ink(ConfettiColors[i % ConfettiColors.Length]));
            canvas.Restore();
        }
    }
}
