/*
 * Checks how pointer input reaches handlers: presses, drags, interruptions, several fingers, the
 * order of hits and the absence of allocations. Most tests build a small scene in a UIRig, post or
 * send input at points taken from named objects, and then read a recorder's log. The recorders at
 * the end are components that append one word per event, so a log shows which events came and in
 * what order. Post only queues an event, whereas the host's Send also runs the step that handles
 * it.
 */
using Quarnel.Engine.Input;
using Quarnel.Engine.Rendering;
using Quarnel.Engine.Scenes;
using Quarnel.Engine.Tests.UI;
using Quarnel.Engine.UI;

namespace Quarnel.Engine.Tests.Input;

public sealed class EventSystemTests
{
    /// <summary>
    /// Icon has the picture that is hit but no handler. Its parent Key takes presses and the outer
    /// Tray takes drags, so an event on Icon has to climb to the nearest object that handles its
    /// kind.
    /// </summary>
    private const string KeyOnTray = """
        <Object name="Tray" size="600,600"><Image /><DragRecorder />
          <Object name="Key" size="200,200"><PressRecorder />
            <Object name="Icon" size="100,100"><Image /></Object>
          </Object>
        </Object>
        """;

    [Fact]
    public void A_press_and_release_within_one_frame_click_the_nearest_handler()
    {
        using var rig = new UIRig(KeyOnTray);

        // Posted without a step, so that the press is still queued when the release is sent.
        rig.Host.Engine.Post(InputEvent.PointerDown(rig.At("Icon"), pointerId: 0));
        // A shift of 4 still counts as a click, while the drag test moves by 18.
        rig.Host.Send(InputEvent.PointerUp(rig.At("Icon", 4), pointerId: 0));

        Assert.Equal("enter down up click exit", rig.Get<PressRecorder>("Key").Log);
        Assert.Equal("", rig.Get<DragRecorder>("Tray").Log);
    }

    [Fact]
    public void A_drag_takes_the_press_over_and_ends_in_a_drop()
    {
        using var rig = new UIRig(KeyOnTray);

        // Key hears "up" when the drag takes over but no "click". The tray's "drop" comes before
        // its "end".
        rig.Host.Drag(rig.At("Icon"), rig.At("Icon", 18), frames: 3);

        Assert.Equal("enter down up", rig.Get<PressRecorder>("Key").Log);
        Assert.Equal("begin drag drag drop end", rig.Get<DragRecorder>("Tray").Log);
    }

    /// <summary>
    /// After a cancel or with input off, Key is still active and is told "up" and "exit". Once it
    /// is deactivated or destroyed it hears nothing more, so its log stops at "down".
    /// </summary>
    [Theory]
    [InlineData("cancel", "enter down up exit")]
    [InlineData("input off", "enter down up exit")]
    [InlineData("deactivate", "enter down")]
    [InlineData("destroy", "enter down")]
    public void An_interrupted_press_does_not_click(string interruption, string expected)
    {
        using var rig = new UIRig(KeyOnTray);
        // The recorder is fetched before the interruption, because its log must be readable after
        // its object is destroyed.
        var (point, key) = (rig.At("Icon"), rig.Get<PressRecorder>("Key"));
        rig.Host.Send(InputEvent.PointerDown(point));

        Action interrupt = interruption switch
        {
            "cancel" => () => rig.Host.Engine.Post(InputEvent.PointerCancel()),
            "input off" => () => rig["Events"].SceneObject.SetActive(false),
            "deactivate" => () => key.SceneObject.SetActive(false),
            _ => key.SceneObject.DestroyNow,
        };
        interrupt();
        rig.Host.Send(InputEvent.PointerUp(point));

        Assert.Equal(expected, key.Log);
    }

    [Fact]
    public void Each_finger_has_its_own_press()
    {
        using var rig = new UIRig("""
            <Object name="A" pos="-200,0" size="100"><Image /><PressRecorder /></Object>
            <Object name="B" pos="200,0" size="100"><Image /><PressRecorder /></Object>
            """);

        rig.Host.Send(InputEvent.PointerDown(rig.At("A"), 0));
        rig.Host.Send(InputEvent.PointerDown(rig.At("B"), 1));
        // Finger 0 lets go 300 above A, which is only 100 high, so "exit" precedes "up" and no
        // click follows. B's press by finger 1 must not notice.
        rig.Host.Send(InputEvent.PointerUp(rig.At("A", 0, 300), 0));
        rig.Host.Send(InputEvent.PointerUp(rig.At("B"), 1));

        Assert.Equal("enter down exit up", rig.Get<PressRecorder>("A").Log);
        Assert.Equal("enter down up click exit", rig.Get<PressRecorder>("B").Log);
    }

    [Fact]
    public void A_handler_that_throws_is_logged_and_the_others_run()
    {
        using var rig = new UIRig("<Object name='Key' size='100'><Image /><Button /><PressRecorder /></Object>");
        // Button and PressRecorder sit on the same object, so both get the click and the first
        // one's exception must not keep it from the second.
        rig.Get<Button>("Key").OnClick.Add(() => throw new InvalidOperationException());
        rig.ExpectedErrors = 1;

        rig.Host.Tap(rig.At("Key"));

        Assert.EndsWith("click", rig.Get<PressRecorder>("Key").Log);
    }

    [Fact]
    public void Hits_come_in_the_reverse_of_the_drawing_order()
    {
        using var rig = new UIRig("");
        var near = new SceneObject("Near").AddComponent<Camera>();
        near.Depth = 1;
        var far = rig.Get<Camera>("Eye");
        // It has no camera and the lowest order, yet it must be hit first. Each canvas after it
        // shows one rule beating the next: camera depth beats order -5, sorting layer beats order
        // 9, and order beats age.
        AddCanvas("overlay", null, -5);
        AddCanvas("near camera", near, -5);
        AddCanvas("higher layer", far, 0).SortingLayer = SortingLayer.UI;
        AddCanvas("higher order", far, 9);
        // "older" and "newer" tie in camera, layer and order, so the one added later is on top.
        // The child is drawn after its parent and is therefore hit before it.
        var older = AddCanvas("older", far, 0);
        AddCanvas("newer", far, 0);
        AddCover("older's child", older.Transform);
        rig.Host.Step();

        var hits = new List<RaycastResult>();
        EventSystem.Current!.RaycastAll(new PointerEventData { Position = Screen.Size / 2 }, hits);

        Assert.Equal(
            ["overlay", "near camera", "higher layer", "higher order", "newer", "older's child", "older"],
            hits.Select(hit => hit.SceneObject.Name));

        static SceneObject AddCover(string name, Transform? parent)
        {
            var cover = new SceneObject(name, parent).AddComponent<Image>().SceneObject;
            // Stretched over its parent, so that the one point in the middle of the screen hits
            // all of them.
            cover.Transform.Stretch();
            return cover;
        }

        static Canvas AddCanvas(string name, Camera? camera, int order)
        {
            var canvas = AddCover(name, null).AddComponent<Canvas>();
            (canvas.RenderMode, canvas.Camera, canvas.SortingOrder) = (RenderMode.ScreenCamera, camera, order);
            canvas.SceneObject.AddComponent<GraphicRaycaster>();
            return canvas;
        }
    }

    [Fact]
    public void Hovering_scrolling_and_a_blinking_caret_allocate_nothing()
    {
        using var rig = new UIRig("""
            <Object name="View" size="400"><Image /><ScrollView content="List" />
              <Object name="List" size="400,0"><VerticalLayoutGroup /><ContentSizeFitter fitHeight="true" />
                <Object name="Key" size="300,200"><Image /><Button /></Object>
                <Object name="Field" size="300,600"><InputField textLabel="Text" text="abc" />
                  <Object name="Text" anchor="stretch"><Label /></Object>
                </Object>
              </Object>
            </Object>
            """);
        // Selecting the field brings up the caret whose blinking is to be measured.
        rig.Get<InputField>("Field").Select();
        var point = rig.At("View");
        // A first round lets caches fill and code warm up, so that the second measures only the
        // steady state. The point is worked out beforehand for the same reason.
        Wander();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Wander();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Wander()
        {
            // The wheel turns 60 times by 0.1 and 60 times back, so the second round starts from
            // the scroll position of the first. The pointer goes from 240 below the point to 236
            // above it, crossing the children on the way.
            for (var i = 0; i < 120; i++)
            {
                rig.Host.Engine.Post(InputEvent.Wheel(point, new Vector2(0, i < 60 ? 0.1f : -0.1f)));
                rig.Host.Send(InputEvent.PointerMove(point + new Vector2(0, (i * 4) - 240)));
            }

            rig.Host.Step(30);
        }
    }

    private abstract class Recorder : Component
    {
        public string Log { get; private set; } = "";

        /// <summary>
        /// The first note would start with a space, " enter", which TrimStart removes.
        /// </summary>
        protected void Note(string name) => Log = $"{Log} {name}".TrimStart();
    }

    private sealed class PressRecorder : Recorder,
        IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
    {
        public void OnPointerEnter(PointerEventData eventData) => Note("enter");

        public void OnPointerExit(PointerEventData eventData) => Note("exit");

        public void OnPointerDown(PointerEventData eventData) => Note("down");

        public void OnPointerUp(PointerEventData eventData) => Note("up");

        public void OnPointerClick(PointerEventData eventData) => Note("click");
    }

    private sealed class DragRecorder : Recorder, IBeginDragHandler, IDragHandler, IEndDragHandler, IDropHandler
    {
        public void OnBeginDrag(PointerEventData eventData) => Note("begin");

        public void OnDrag(PointerEventData eventData) => Note("drag");

        public void OnEndDrag(PointerEventData eventData) => Note("end");

        public void OnDrop(PointerEventData eventData) => Note("drop");
    }
}
