/// <summary>The power that taps pump up, and the band in which it wins rope.</summary>
public sealed partial class BHManController
{
    private const float _MaxPower = 100;
    private const float _ClickPower = 10;
    /// <summary>
    /// Frames that a full bar takes to empty when level_speed is 1: each frame then loses 100 / 90,
    /// about 1.11, so one tap's 10 lasts nine frames.
    /// </summary>
    private const float DrainFrames = 90;
    private const int BandWidth = 50;

    private readonly int[] _SafeAreaPower = [51, 100];
    private SceneObject _UIProess = null!;
    private UiImage _Progressbar = null!;
    private SceneObject _SafeArea = null!;
    private SceneObject _ProessBarNode = null!;
    private SceneObject _ClickItemPrefab = null!;
    private float m_ProessWidth;
    private float _CurPower;
    private float _SafeAreaUpdateTime;
    private int _SafeAreaUpdateCount;

    public void onClickScreenCB(Vector3 t_vec)
    {
        onCreateClickItem(t_vec);
        _CurPower = MathF.Min(_CurPower + _ClickPower, _MaxPower);
        CommonZeph.onPlayIphoneShakeByTime(250);
        onPlayAudio("rope_tap1");
    }

    public void onCreateClickItem(Vector3 t_vec)
    {
        var ripple = _ClickItemPrefab.Copy(_UINode, t_vec);
        ripple.IsActive = true;
        ripple.Sequence().Next(ripple.TweenScale(1.5f, 1)).With(ripple.TweenColor(Color.White.WithAlpha(0), 1))
            .Eased(Ease.OutQuint).Then(() => ripple.Destroy());
    }

    /// <summary>
    /// Power stays within 0 and 100 whatever the step. With isAnimation true only the number
    /// changes, and the fill, marker and colour keep their last state.
    /// </summary>
    public void OnChangePower(float power, bool isAnimation)
    {
        _CurPower = Math.Clamp(_CurPower + power, 0, _MaxPower);
        if (isAnimation)
            return;
        UpdateProgressbar();
        onSetProgressBarPositon(_Progressbar.FillAmount);
        SetProgressbarColor(CheckIsInSafeArea());
    }

    public bool CheckIsInSafeArea() => _CurPower >= _SafeAreaPower[0] && _CurPower <= _SafeAreaPower[1];

    public void UpdateProgressbar() => _Progressbar.FillAmount = _CurPower / _MaxPower;

    public void SetProgressbarColor(bool isInSafeArea) => _Progressbar.Color = isInSafeArea ? new(0, 1, 0) : new(1, 0, 0);

    /// <summary>
    /// The marker's zero is the bar's full end, so 1 gives 0, 0.5 gives half a width to the left,
    /// and 0 a whole width. Values outside 0 to 1 are ignored.
    /// </summary>
    public void onSetProgressBarPositon(float t_value)
    {
        if (t_value is >= 0 and <= 1)
            _ProessBarNode.LocalPosition = _ProessBarNode.LocalPosition.WithX(m_ProessWidth * (t_value - 1));
    }

    /// <summary>
    /// Measures the band's left edge from the bar's centre: on a bar 860 wide, a lower edge of 51
    /// gives 860 * 0.01 = 8.6.
    /// </summary>
    public void SetSafeAreaLocalPostion() => _SafeArea.At(m_ProessWidth * (_SafeAreaPower[0] / _MaxPower - 0.5f), 0);

    /// <summary>Moves the band to a new place, as many times as the row allows.</summary>
    public void UpdateSafeArea()
    {
        if (_SafeAreaUpdateCount >= _CurrentMap_level3Data.level_range)
            return;
        _SafeAreaUpdateCount++;
        // A lower edge of at most 50 keeps the upper one within 100; 20, for instance, gives a
        // band from 20 to 70.
        _SafeAreaPower[0] = CommonZeph.onGetRandomNumber(1, BandWidth);
        _SafeAreaPower[1] = _SafeAreaPower[0] + BandWidth;
        SetSafeAreaLocalPostion();
        _SafeArea.Get<SoundCue>()?.Play();
    }

    private void WakeBar()
    {
        _UIProess = Owner.Require("Canvas/UI/UIProess");
        _Progressbar = _UIProess.Require("progressbar_1").Require<UiImage>();
        _ProessBarNode = _Progressbar.Owner.Require("bar");
        _SafeArea = _UIProess.Require("SafeArea");
        _ClickItemPrefab = Owner.Require("Canvas/UI/clickprefab").Hidden();
        // The width must be read before the next two calls, which both multiply by it.
        m_ProessWidth = _Progressbar.Rect.Width;
        SetSafeAreaLocalPostion();
        OnChangePower(0, false);
    }

    /// <summary>
    /// A level_frequency of zero or less keeps the band still. Otherwise it is the seconds between
    /// jumps, counted only during play.
    /// </summary>
    private void TimeBandJump()
    {
        if (_CurrentMap_level3Data.level_frequency <= 0)
            return;
        _SafeAreaUpdateTime += Time.Delta;
        if (_SafeAreaUpdateTime < _CurrentMap_level3Data.level_frequency)
            return;
        _SafeAreaUpdateTime = 0;
        UpdateSafeArea();
    }
}
