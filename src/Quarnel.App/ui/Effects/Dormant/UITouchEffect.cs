/*
 * Hands out particle systems from an array that fills one by one up to maxEffectNum and is then
 * reused in turn. GetEffect queues the index of each effect it gives out and notes the time;
 * CustomUpdate and OnDisable take indices off the front and switch those effects off. Initialize
 * must come first, as it sizes the arrays.
 */
using UGUI;

namespace Quarnel.App.UI.Effects.Dormant;

/// <summary>A ring of short effects, such as sparks under a finger. When all are in use, the oldest is taken.</summary>
public sealed class UITouchEffect : CUIComponent
{
    private const float EffectSeconds = 1;

    public Template? effectTemplate;
    public int maxEffectNum = 5;

    private readonly Queue<int> m_useEffects = [];
    private float[] m_effectPlayTime = [];
    private ParticleSystem[] m_effects = [];
    private int m_effectSpawnNum;
    private int m_effectPlayIndex;

    public override void Initialize(CUIForm? form)
    {
        if (m_isInitialized)
        {
            return;
        }

        // Set before the base call, which registers the widget with its form and so has the flag
        // read.
        m_customUpdateFlags |= enCustomUpdateFlag.eUpdate;
        m_effectPlayTime = new float[maxEffectNum];
        m_effects = new ParticleSystem[maxEffectNum];
        m_useEffects.Clear();
        m_effectSpawnNum = 0;
        m_effectPlayIndex = 0;
        base.Initialize(form);
    }

    /// <summary>An active effect for the caller to place and play. It is switched off a second later.</summary>
    public ParticleSystem GetEffect()
    {
        if (m_effectSpawnNum < m_effects.Length)
        {
            var template = effectTemplate ?? throw new InvalidOperationException($"\"{Name}\" has no effect template.");
            m_effects[m_effectSpawnNum] = template.Instantiate(Transform).RequireComponent<ParticleSystem>();
            m_effectSpawnNum++;
        }

        // With five effects, calls use indices 0 to 4, and the sixth starts again at 0.
        if (m_effectPlayIndex >= m_effectSpawnNum)
        {
            m_effectPlayIndex = 0;
        }

        // Every effect is still running, so the front index is the one about to be reused.
        // Dropping it keeps each index in the queue only once.
        if (m_useEffects.Count == m_effectSpawnNum)
        {
            m_useEffects.Dequeue();
        }

        var index = m_effectPlayIndex++;
        m_useEffects.Enqueue(index);
        m_effectPlayTime[index] = Time.Elapsed;
        m_effects[index].SceneObject.SetActive(true);
        return m_effects[index];
    }

    /// <summary>
    /// Indices are queued in order of start time, so the first one not yet due ends the search.
    /// </summary>
    public override void CustomUpdate()
    {
        while (m_useEffects.TryPeek(out var oldest) && Time.Elapsed - m_effectPlayTime[oldest] >= EffectSeconds)
        {
            RetireOldest();
        }
    }

    protected override void OnDisable()
    {
        while (m_useEffects.Count > 0)
        {
            RetireOldest();
        }
    }

    private void RetireOldest() => m_effects[m_useEffects.Dequeue()].SceneObject.SetActive(false);
}
