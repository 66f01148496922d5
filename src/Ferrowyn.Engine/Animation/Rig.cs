namespace Ferrowyn.Engine.Animation;

/// <summary>A figure of jointed pictures that plays the clips of "Rigs/name.json" and fires their tags.</summary>
/// <remarks>
/// Every tag fires once and in order, however much time one frame spans, with the figure posed at the tag's own
/// moment. A tag at time 0 fires on the first frame after <see cref="Play"/>. Playing another clip drops the tags left.
/// </remarks>
public sealed class Rig : Visual
{
    private readonly string name;
    private readonly RigPose pose;
    private readonly RigPose fadingPose;
    private readonly Color[] colors;
    private RigClip? clip;
    private string? queued;
    private float time;
    private float fadeSeconds;
    private float fadeLeft;
    private int nextTag;
    private int plays;
    private bool posed;

    public Rig(string name)
    {
        this.name = name;
        Data = Assets.Library.Rig(name) ?? new RigData(null, [], []);
        (pose, fadingPose) = (new RigPose(Data), new RigPose(Data));
        colors = new Color[Data.Bones.Count];
        SetColor(Color.White);
    }

    public event Action<string>? TagFired;

    public RigData Data { get; }

    /// <summary>The name of the clip that plays, or that ended last.</summary>
    public string Clip => clip?.Name ?? "";

    public bool IsPlaying { get; private set; }

    public override Rect Bounds => Data.Art?.Bounds ?? default;

    internal override bool TakesUpdates => true;

    private RigPose Pose
    {
        get
        {
            if (!posed)
            {
                posed = true;
                pose.Sample(clip, time);
                if (fadeLeft > 0)
                {
                    pose.MixIn(fadingPose, fadeLeft / fadeSeconds);
                }

                pose.ComputeMatrices();
            }

            return pose;
        }
    }

    /// <summary>Plays a clip from its start, fading over from the present pose for some seconds.</summary>
    public void Play(string clipName, float crossFade = 0)
    {
        if (!Data.Clips.TryGetValue(clipName, out var found))
        {
            Log.Error($"Rigs/{name}.json has no clip \"{clipName}\".");
            return;
        }

        if (crossFade > 0)
        {
            Pose.CopyTo(fadingPose);
        }

        fadeLeft = fadeSeconds = crossFade;
        (clip, queued, time, nextTag, IsPlaying, posed) = (found, found.Next, 0, 0, true, false);
        plays++;
    }

    /// <summary>Plays a clip when the present one reaches its end; at once if none is playing.</summary>
    public void Queue(string clipName)
    {
        if (IsPlaying)
        {
            queued = clipName;
        }
        else
        {
            Play(clipName);
        }
    }

    /// <summary>Holds the pose of a clip at one moment, without firing tags.</summary>
    public void Freeze(string clipName, float at)
    {
        Play(clipName);
        (time, IsPlaying) = (at, false);
    }

    /// <summary>Where a bone's pivot is now, in the space of this entity.</summary>
    public Vector3 BonePosition(string bone) =>
        IndexOf(bone) is >= 0 and var index ? new Vector3(Vector2.Transform(Data.Bones[index].Pivot, Pose.Matrices[index]), 0) : default;

    /// <summary>Tints every bone.</summary>
    public void SetColor(Color color) => Array.Fill(colors, color);

    public void SetColor(string bone, Color color)
    {
        if (IndexOf(bone) is >= 0 and var index)
        {
            colors[index] = color;
        }
    }

    public Color ColorOf(string bone) => IndexOf(bone) is >= 0 and var index ? colors[index] : Color.White;

    internal override void Draw(in Painter painter)
    {
        for (var i = 0; i < Data.Parts.Count; i++)
        {
            var (picture, bone) = Data.Parts[i];
            painter.Within(Pose.Matrices[bone]).Draw(picture, colors[bone].WithAlpha(colors[bone].A * Pose.AlphaOf(bone)));
        }
    }

    protected override void Update()
    {
        if (fadeLeft > 0)
        {
            (fadeLeft, posed) = (fadeLeft - Time.Delta, false);
        }

        for (var left = Time.Delta; IsPlaying && left > 0 && clip is not null;)
        {
            var goal = time + left;
            if (!FireTagsUpTo(clip, goal))
            {
                return;
            }

            (time, left, posed) = (Math.Min(goal, clip.Length), goal - clip.Length, false);
            if (left >= 0)
            {
                EndClip(clip);
            }
        }
    }

    /// <summary>False when a tag's handler played another clip or hid the figure.</summary>
    private bool FireTagsUpTo(RigClip playing, float goal)
    {
        var play = plays;
        while (nextTag < playing.Tags.Length && playing.Tags[nextTag].Time <= goal)
        {
            (time, var tag) = playing.Tags[nextTag++];
            posed = false;
            Log.Guard(tag, TagFired);
            if (plays != play || !IsActive)
            {
                return false;
            }
        }

        return true;
    }

    private void EndClip(RigClip ended)
    {
        (IsPlaying, var next, queued) = (ended.Loop, queued, null);
        if (next is not null)
        {
            Play(next);
        }
        else if (ended.Loop)
        {
            (time, nextTag) = (0, 0);
        }
    }

    private int IndexOf(string bone)
    {
        var index = Data.IndexOf(bone);
        if (index < 0 && Data.Bones.Count > 0)
        {
            Log.Error($"Rigs/{name}.json has no bone \"{bone}\".");
        }

        return index;
    }
}
