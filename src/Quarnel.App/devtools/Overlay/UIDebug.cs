/*
 * Shows live readings on a button that can be dragged. CustomUpdate steps the frame counter and
 * writes the frame rate on every call, while memory and version are refreshed only on some frames,
 * through ShowSlowReadings. Initialize and OnDrag both place the button through MoveButton, which
 * keeps it inside the form's view. The counter takes each of its updates for a frame, so it has to
 * be stepped once per CustomUpdate.
 */
using System.Globalization;
using System.Text;
using Quarnel.App.Framework.Player;
using Quarnel.App.UI.Controllers;
using Quarnel.App.UI.Listeners;
using Quarnel.Engine.Diagnostics;
using UGUI;

namespace Framework;

/// <summary>The debug overlay: frame rate, memory and version, on a button that can be dragged.</summary>
public sealed class UIDebug : CUIEventScript
{
    /// <summary>The bytes of a megabyte.</summary>
    public const int N = 1048576;

    private const int DefaultFrameRate = 60;

    public Label txtFpsCur = null!;
    public Label txtFpsMax = null!;
    public Label txtAssetMenUsed = null!;
    public Label txtAssetMenTotal = null!;
    public Label txtHeapMemUsed = null!;
    public Label txtHeapMemTotal = null!;
    public Label txtConfigTimeStamp = null!;
    public Canvas? uiCanvas;
    public SceneObject btnFPS = null!;
    public Label? txtInfo;

    /// <summary>
    /// With periods of half a second each counted frame is worth two, so 29 frames read as 58.
    /// </summary>
    private readonly EFPSCounter fps = EFPSCounter.Create(0.5f);
    private readonly IGCTools gcTools = new GCRuntimeStats();
    private string strConfigTimeStamp = "";

    public StringBuilder sb { get; } = new();

    public override void Initialize(CUIForm? form)
    {
        base.Initialize(form);
        EventTriggerListener.Get(btnFPS).onLongPress = OnFPSLongPress;
        MoveButton(btnFPS.Transform.AnchoredPosition);
    }

    public override void CustomUpdate()
    {
        base.CustomUpdate();
        fps.Update();
        // A target of zero or less becomes 60, which also keeps the remainder below from dividing
        // by zero.
        var target = Application.TargetFrameRate > 0 ? Application.TargetFrameRate : DefaultFrameRate;
        // A period that happens to catch 31 frames gives 62, so the reading is capped at the
        // target.
        Show(txtFpsCur, Math.Min(fps.currentFPS, target));
        Show(txtFpsMax, target);
        // With a target of 60 this holds on frames 60, 120 and so on: once a second at full speed,
        // every two seconds at half of it.
        if (Time.FrameCount % target == 0)
        {
            ShowSlowReadings();
        }
    }

    public override void OnDrag(PointerEventData eventData)
    {
        base.OnDrag(eventData);
        MoveButton(RectangleUtility.ScreenToLocal(Transform, eventData.Position, myForm?.GetCamera()));
    }

    public void OnFPSClick(SceneObject sender) =>
        CUIManager.Instance.OpenForm(UIFormName.Canvas_Test, useFormPool: true, useCameraRenderMode: false);

    public void OnFPSLongPress(SceneObject sender)
    {
    }

    // The form initialises the overlay when it opens, by which time the size of its view is known.
    protected override void OnWake()
    {
    }

    // The runtime keeps the texts of small numbers, so a frame rate allocates nothing.
    private static void Show(Label label, long value) => label.Text = value.ToString(CultureInfo.InvariantCulture);

    private void ShowSlowReadings()
    {
        Show(txtAssetMenUsed, MemoryStats.Allocated / N);
        Show(txtAssetMenTotal, MemoryStats.Reserved / N);
        Show(txtHeapMemUsed, gcTools.used_size);
        Show(txtHeapMemTotal, gcTools.heap_size);
        // Until the player data yields a name, each slow reading asks again; after that the text
        // is kept.
        if (strConfigTimeStamp.Length == 0)
        {
            strConfigTimeStamp = PlayerDataManger.Instance.Utile?.appVersionName ?? "";
        }

        txtConfigTimeStamp.Text = strConfigTimeStamp;
    }

    /// <summary>
    /// Without a form there is no view to measure, and the button stays where it is.
    /// </summary>
    private void MoveButton(Vector2 position)
    {
        if (myForm is not null)
        {
            // Half of the spare room on each side: a view 1280 wide and a button 80 wide allow
            // -600 to 600. A button larger than the view gets a reach of 0, where a negative one
            // would turn the clamp's bounds round.
            var reach = Vector2.Max(Vector2.Zero, CUIUtility.GetViewSize(myForm) - btnFPS.Transform.Size) / 2;
            btnFPS.Transform.AnchoredPosition = Vector2.Clamp(position, -reach, reach);
        }
    }
}
