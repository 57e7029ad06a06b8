namespace Quarnel.App.Devtools.AnimationSampling;

// Following one object of the animation: markers along its way, and the top of its jump.
public partial class AniRunningTimeHandler
{
    /// <summary>Seconds of the animation between two markers.</summary>
    public float curSpeed;

    public SceneObject? markerObj;
    public List<Transform> markerList = [];
    public Transform? markerContainer;

    /// <summary>The object that is followed.</summary>
    public Transform forwardObj = null!;

    /// <summary>Degrees by which each marker is turned about this object's up axis.</summary>
    public float y_LocalRotation = 180;

    private int createIndex;
    private float _old;
    private float _new;
    private float _offest;

    /// <summary>Walks from the running time to the end, leaving a marker at each step.</summary>
    public List<Transform> CreateMarkerList()
    {
        if (aniType == AniType.Animator && !IsBaked)
        {
            EngineLog.Warning("请检查是否有烘培动画数据");
        }

        createIndex = 0;
        while (m_RunningTime < GetDuration())
        {
            markerList.Add(CreateMarker());
            if (curSpeed <= 0)
            {
                EngineLog.Error("播放速度不能小于0.");
                break;
            }

            Advance(curSpeed, wraps: false);
        }

        m_RunningTime = 0;
        return markerList;
    }

    public virtual Transform CreateMarker()
    {
        var marker = (markerObj?.Instantiate() ?? new SceneObject("Marker")).Transform;
        marker.Name = $"{markerObj?.Name ?? marker.Name}_{++createIndex}";
        marker.Position = forwardObj.Position;
        marker.Rotation = forwardObj.Rotation;
        TurnAboutUpAxis(marker);
        if (markerContainer is not null)
        {
            marker.SetParent(markerContainer, keepWorldPlacement: true);
        }

        return marker;
    }

    public void CleanMarkerList()
    {
        markerList.ForEach(marker => marker.SceneObject.DestroyNow());
        markerList.Clear();
    }

    /// <summary>True once the followed object has not risen since the last call.</summary>
    public bool IsHeightestInAnimation()
    {
        _new = forwardObj.LocalPosition.Y;
        _offest = _new - _old;
        if (_offest <= 0)
        {
            return true;
        }

        _old = _new;
        return false;
    }

    // Seen from the front, a flat thing narrows as it turns, and past a right angle it is mirrored in the axis.
    private void TurnAboutUpAxis(Transform marker)
    {
        var width = float.CosPi(y_LocalRotation / 180);
        marker.LocalScale *= new Vector3(width, 1, 1);
        if (width < 0)
        {
            marker.Rotation = (2 * Transform.Rotation) - marker.Rotation;
        }
    }
}
