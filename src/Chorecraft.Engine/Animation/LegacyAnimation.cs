using Chorecraft.Engine.Core;

namespace Chorecraft.Engine.Animation;

/// <summary>
/// A simple clip player for props: named clips played or cross-faded one at a time, each with a
/// wrap mode, at <see cref="Speed"/>. Joints are found by name under the object (the object itself
/// included) once clips are there. Evaluates in <see cref="LateUpdate"/>, like the animator.
/// </summary>
public sealed class LegacyAnimation : Component
{
    private readonly List<(AnimationClip Clip, WrapMode Wrap)> _clips = [];
    private JointSet? _joints;
    private PoseAccumulator? _pose;
    private int _current = -1;
    private float _time;
    private bool _playing;
    private int _from = -1;
    private float _fromTime;
    private float _fadeElapsed;
    private float _fadeDuration;

    public float Speed { get; set; } = 1f;

    /// <summary>Played when the object first starts, if set.</summary>
    public string? PlayAutomatically { get; set; }

    public bool IsPlaying => _playing;

    public string CurrentClip => _current >= 0 ? _clips[_current].Clip.Name : "";

    /// <summary>Seconds since the current clip started (before wrapping).</summary>
    public float Time => _time;

    public void AddClip(AnimationClip clip, WrapMode wrap = WrapMode.Default)
    {
        var i = IndexOf(clip.Name);
        if (i >= 0)
        {
            _clips[i] = (clip, wrap);
        }
        else
        {
            _clips.Add((clip, wrap));
        }
        _joints = null;
    }

    public bool IsPlayingClip(string name) => _playing && CurrentClip == name;

    /// <summary>Changes how a clip already added wraps; false for an unknown name.</summary>
    public bool SetWrapMode(string name, WrapMode wrap)
    {
        var i = IndexOf(name);
        if (i < 0)
        {
            return false;
        }
        _clips[i] = (_clips[i].Clip, wrap);
        return true;
    }

    /// <summary>Starts the clip from its beginning; false for an unknown name.</summary>
    public bool Play(string name) => CrossFade(name, 0f);

    /// <summary>Starts the clip, blending from what plays now over <paramref name="seconds"/>.</summary>
    public bool CrossFade(string name, float seconds)
    {
        var i = IndexOf(name);
        if (i < 0)
        {
            return false;
        }
        if (_playing && _current >= 0 && seconds > 0f)
        {
            (_from, _fromTime, _fadeElapsed, _fadeDuration) = (_current, _time, 0f, seconds);
        }
        else
        {
            _from = -1;
        }
        (_current, _time, _playing) = (i, 0f, true);
        return true;
    }

    public void Stop()
    {
        _playing = false;
        _from = -1;
    }

    protected internal override void Start()
    {
        if (PlayAutomatically is { } name)
        {
            Play(name);
        }
    }

    protected internal override void LateUpdate()
    {
        if (!_playing)
        {
            return;
        }
        var dt = World.Clock.DeltaTime * Speed;
        _time += dt;
        if (_from >= 0)
        {
            _fromTime += dt;
            _fadeElapsed += dt;
        }
        var (clip, wrap) = _clips[_current];
        var mode = WrapModes.Resolve(wrap, clip);
        Sample(clip, mode);
        if (_from >= 0 && _fadeElapsed >= _fadeDuration)
        {
            _from = -1;
        }
        if (mode == WrapMode.Once && _time >= clip.Length)
        {
            Stop();
        }
    }

    protected internal override void OnCopied()
    {
        _joints = null;
        _pose = null;
    }

    private void Sample(AnimationClip clip, WrapMode mode)
    {
        if (_joints is null)
        {
            var clips = new List<AnimationClip>(_clips.Count);
            foreach (var (c, _) in _clips)
            {
                clips.Add(c);
            }
            _joints = JointSet.Bind(Transform, clips);
            _pose = new PoseAccumulator(_joints.Count);
        }
        var pose = _pose!;
        pose.Clear();
        var weight = _from >= 0 ? Math.Clamp(_fadeElapsed / _fadeDuration, 0f, 1f) : 1f;
        if (_from >= 0)
        {
            var (fromClip, fromWrap) = _clips[_from];
            var fromMode = WrapModes.Resolve(fromWrap, fromClip);
            _joints.Accumulate(fromClip, WrapModes.LocalTime(fromMode, _fromTime, fromClip.Length), 1f - weight, pose);
        }
        _joints.Accumulate(clip, WrapModes.LocalTime(mode, _time, clip.Length), weight, pose);
        pose.Apply(_joints);
    }

    private int IndexOf(string name)
    {
        for (var i = 0; i < _clips.Count; i++)
        {
            if (_clips[i].Clip.Name == name)
            {
                return i;
            }
        }
        return -1;
    }
}
