/*
 * Moves the camera only when its holder calls cameraFollow, with ActiveCamera set and both camera
 * and target alive. The camera is found on waking, and SetTarget must come after that, since it
 * sets the offset only when it knows both.
 */
namespace Quarnel.App.Devtools.Demos.Character;

/// <summary>Eases the object "Main Camera" after a target, one step for each call of its holder.</summary>
public class BaseCameraFollow : Component
{
    public int smoothing = 4;

    private Transform? cameraTranform;
    private Transform? targetTranform;
    private Vector3 offsetPos;
    private bool acviteCamera;

    public bool ActiveCamera
    {
        get => acviteCamera;
        set => acviteCamera = value;
    }

    public Transform? MainCameraTrans() => cameraTranform;

    public void SetTarget(Transform? vTarget)
    {
        targetTranform = vTarget;
        if (cameraTranform.IsAlive() && targetTranform.IsAlive())
        {
            offsetPos = new Vector3(0, 8, -4);
        }
    }

    public void cameraFollow()
    {
        if (acviteCamera && cameraTranform.IsAlive() && targetTranform.IsAlive())
        {
            // At 60 frames a second and a smoothing of 4, each call covers about a fifteenth of
            // the remaining way; the clamp keeps a long frame from overshooting.
            var share = Maths.Clamp01(Time.Delta * smoothing);
            cameraTranform.Position = Vector3.Lerp(cameraTranform.Position, targetTranform.Position + offsetPos, share);
        }
    }

    protected override void OnWake() => cameraTranform = World.Find("Main Camera")?.Transform;
}
