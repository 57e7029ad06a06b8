using UGUI;

namespace Framework;

/// <summary>A widget that records which of the first five fingers are pressing it. The mouse is not recorded.</summary>
public class CUIInputHandler : CUIComponent, IPointerDownHandler, IPointerUpHandler
{
    public const int c_maxTouchAmount = 5;

    /// <summary>For each finger, the instance id of its widget, or 0.</summary>
    private static int[] s_touchedHandlerID = new int[c_maxTouchAmount];

    protected int m_instanceID => InstanceId;

    public static void RecordTouchHandlerID(PointerEventData eventData, int instanceId)
    {
        if (IsRecorded(eventData.PointerId))
        {
            s_touchedHandlerID[eventData.PointerId] = instanceId;
        }
    }

    public static void ClearTouchHanderID(PointerEventData eventData) => RecordTouchHandlerID(eventData, 0);

    /// <summary>Frees the slots of the fingers that have left the screen.</summary>
    public static void RefreshTouchHanderID()
    {
        for (var finger = 0; finger < c_maxTouchAmount; finger++)
        {
            if (FindTouch(finger) is null)
            {
                s_touchedHandlerID[finger] = 0;
            }
        }
    }

    public static int GetTouchHandlerID(int touchID) => IsRecorded(touchID) ? s_touchedHandlerID[touchID] : 0;

    /// <summary>The first finger that is pressing a widget.</summary>
    public static bool GetTouch(int instanceId, out Touch touch)
    {
        for (var finger = 0; finger < c_maxTouchAmount; finger++)
        {
            if (s_touchedHandlerID[finger] == instanceId && FindTouch(finger) is { } found)
            {
                touch = found;
                return true;
            }
        }

        touch = default;
        return false;
    }

    public virtual void OnPointerDown(PointerEventData eventData) => RecordTouchHandlerID(eventData, m_instanceID);

    public virtual void OnPointerUp(PointerEventData eventData) => ClearTouchHanderID(eventData);

    private static bool IsRecorded(int pointerId) => pointerId is >= 0 and < c_maxTouchAmount;

    private static Touch? FindTouch(int finger)
    {
        foreach (var touch in UserInput.Touches)
        {
            if (touch.FingerId == finger)
            {
                return touch;
            }
        }

        return null;
    }
}
