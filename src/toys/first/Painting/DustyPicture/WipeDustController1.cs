/*
 * Tracks how much dust is wiped and drives the board's cycle. Paint calls Covering, which adds up
 * freshly wiped texels; RefreshErasePercent turns the sum into the target m_CurrentValue, and
 * CatchUp moves the displayed m_ShowValue towards it. When the display reaches 1, Cleaned is
 * raised and detimeResetWipe waits, slides the board out, restores the dust while it is away and
 * slides it in again. From that moment until Resume, isFinish is true and Frame does nothing.
 */
using Pacifolium.FirstToys;

/// <summary>A dusty board that counts how much of it is clean, and comes back dusty once all of it is.</summary>
public sealed class WipeDustController1 : BoardPainter
{
    private const float AdmiringSeconds = 1;

    public SceneObject m_MoveObj = null!;
    public UiText m_showPercent = null!;
    public float m_CurrentValue;
    public float m_ShowValue;
    /// <summary>
    /// Share per second, so the display takes about two seconds from 0% to 100%.
    /// </summary>
    public float m_speed = 0.5f;
    public float finishPercent = 0.96f;
    public float m_moveDistance = 20;

    /// <summary>Raised as the display reaches 100%.</summary>
    public readonly Signal Cleaned = new();

    private float tempPercent;
    private float textureLength;
    private float eraseLength;

    /// <summary>
    /// Truncates, so 0.999 still reads 99%.
    /// </summary>
    public void onSetPerFunc(float t_ShowValue) => m_showPercent.Text = $"{(int)(t_ShowValue * 100)}%";

    public void SetPerValue(float t_value)
    {
        if (t_value is >= 0 and <= 1)
            m_CurrentValue = t_value;
    }

    public void RefreshErasePercent()
    {
        if (isFinish)
            return;
        // Rounding to two places lets 0.956 pass as 0.96; then the remaining dust is cleared at
        // once and the target jumps to 1.
        tempPercent = (float)Math.Round((double)eraseLength / textureLength, 2);
        SetPerValue(tempPercent);
        if (tempPercent < finishPercent)
            return;
        m_CurrentValue = 1;
        ClearLastDust();
    }

    public override void onResetWipe()
    {
        onSetPerFunc(0);
        base.onResetWipe();
        m_CurrentValue = m_ShowValue = eraseLength = 0;
    }

    public IEnumerator<Wait> detimeResetWipe()
    {
        yield return Wait.Seconds(AdmiringSeconds);
        onResetAnamation(Resume, onResetWipe);
    }

    public void onResetAnamation(Action t_aniamtionover, Action t_moveoutcb)
    {
        if (m_modelParent == null)
        {
            t_aniamtionover();
            return;
        }

        m_modelParent.TweenLocalX(m_moveDistance, SlideSeconds).Then(() =>
        {
            t_moveoutcb();
            // Jumps to the far side first: with a distance of 6 the board leaves towards x = 6 and
            // returns from -6.
            m_modelParent.At(-m_moveDistance, 0).TweenLocalX(0, SlideSeconds).Then(t_aniamtionover);
        });
    }

    protected override void Start()
    {
        base.Start();
        Log.Info(m_tex.Name);
        // Relies on base.Start, which has just filled m_textureColorsStart.
        textureLength = m_textureColorsStart.Length;
        onSetPerFunc(0);
        m_MoveObj.IsActive = true;
    }

    protected override void Frame()
    {
        if (isFinish)
            return;
        // Runs without a touch too, so the display still gets to its target after the finger
        // lifts.
        if (m_CurrentValue > m_ShowValue)
            CatchUp();
        if (Stroke() is null)
            return;
        RefreshErasePercent();
        PlayStroke();
    }

    protected override void Covering(TexelBlock block)
    {
        for (var row = block.Bottom; row < block.Top; row++)
        {
            // Texels that are already clear add nothing, so with a clear brush a spot rubbed twice
            // counts once: a fully dusty block of 64 by 64 adds 4096, and the same block again
            // adds 0.
            foreach (var texel in m_tex.Texels.Slice(row * resX + block.Left, block.Width))
                eraseLength += texel.A == 0 ? 0 : 1;
        }
    }

    private void CatchUp()
    {
        m_ShowValue += Time.Delta * m_speed;
        onSetPerFunc(MathF.Min(m_ShowValue, 1));
        if (m_ShowValue < 1)
            return;
        (isFinish, m_MoveObj.IsActive) = (true, false);
        Cleaned.Raise();
        StartRoutine(detimeResetWipe());
    }

    private void Resume() => (isFinish, m_MoveObj.IsActive) = (false, true);

    private void ClearLastDust()
    {
        // Keeps each texel's colour and drops only its alpha, one row at a time through a reused
        // buffer. The sum in eraseLength stays as it was.
        Span<Texel> line = stackalloc Texel[resX];
        for (var row = 0; row < resY; row++)
        {
            m_tex.Texels.Slice(row * resX, resX).CopyTo(line);
            foreach (ref var texel in line)
                texel = texel with { A = 0 };
            m_tex.SetPixels(0, row, resX, 1, line);
        }
    }
}
