/*
 * Draws a jagged line between two points and reshapes it each frame until its object is destroyed.
 * SetLight must be called first, as it supplies the end points and starts the half-second
 * lifetime.
 */
namespace Brindle.Game.Common;

/// <summary>A bolt that flickers between two points for half a second.</summary>
public class Lightning : Component
{
    public LineRenderer line = null!;

    /// <summary>The stretch of the noise field from which the flicker is drawn.</summary>
    public float amplitude = 5;
    public bool perlin = true;

    private readonly Vector3[] posList = new Vector3[10];
    private Vector2 pos1;
    private Vector2 pos2;
    private bool _isStriking;

    public void SetLight(Vector3 pos1, Vector3 pos2)
    {
        (this.pos1, this.pos2) = (pos1.ToVector2(), pos2.ToVector2());
        _isStriking = true;
        SceneObject.Destroy(0.5f);
        // Shapes the line at once, without waiting for the next frame.
        OnFrame();
    }

    protected override void OnFrame()
    {
        if (!_isStriking)
        {
            return;
        }

        var random = Rng.Cosmetic;
        for (var i = 0; i < posList.Length; i++)
        {
            // The cast avoids integer division, which would give 0 for each point; point 5 of 10
            // lies halfway.
            posList[i] = Vector2.Lerp(pos1, pos2, (float)i / posList.Length).ToVector3();
            if (perlin)
            {
                var noise = Noise.Perlin(random.NextSingle() * amplitude, random.NextSingle() * amplitude);
                // The factor runs from -1 to 1, so a point moves up or down, never sideways.
                posList[i].Y += noise * ((random.NextSingle() * 2) - 1);
            }
        }

        line.SetPositions(posList);
    }
}
