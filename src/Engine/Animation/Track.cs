using Brindlecove.Engine.Tweens;

namespace Brindlecove.Engine.Animation;

/// <summary>
/// A channel's course through one clip: keys in order of time, with waves on top. Rotations stay Euler angles until
/// they are read, so that a key may lie whole turns from the one before it.
/// </summary>
internal sealed class Track(Channel channel, bool isAbsolute, Track.Key[] keys, Track.Wave[] waves)
{
    public Channel Channel => channel;

    /// <param name="basis">What a relative track is relative to.</param>
    public Vector4 PoseAt(float share, Vector4 basis, bool isAdditive)
    {
        var value = KeyedAt(share);
        foreach (var wave in waves)
            value += wave.Reach * MathF.Sin(MathF.Tau * (share * wave.Cycles - wave.Lag));

        var pose = channel.ToPose(value);
        return isAbsolute && !isAdditive ? pose : channel.Add(basis, pose);
    }

    private Vector3 KeyedAt(float share)
    {
        if (share < keys[0].Share)
            return keys[0].Value;

        for (var i = 1; i < keys.Length; i++)
            if (share < keys[i].Share)
            {
                var (from, to) = (keys[i - 1], keys[i]);
                return Vector3.Lerp(from.Value, to.Value, to.Ease.At(float.Share(from.Share, to.Share, share)));
            }
        return keys[^1].Value;
    }

    /// <summary>The ease shapes the way to this key.</summary>
    public readonly record struct Key(float Share, Vector3 Value, Ease Ease = Ease.Linear);

    public readonly record struct Wave(Vector3 Reach, int Cycles, float Lag);
}

/// <summary>A track while its clip is being written.</summary>
internal sealed class TrackDraft(Channel channel, bool isAbsolute)
{
    private readonly SortedList<float, Track.Key> _keys = [];

    public Channel Channel => channel;
    public bool IsAbsolute => isAbsolute;
    public bool IsKeyed => _keys.Count > 0;
    public List<Track.Wave> Waves { get; } = [];

    public void Set(Track.Key key) => _keys[key.Share] = key;

    public void Hold(float share)
    {
        if (_keys.Values.Any(key => key.Share < share))
            _keys.TryAdd(share, new Track.Key(share, _keys.Values.Last(key => key.Share < share).Value));
    }

    public Track Finish(bool loops)
    {
        List<Track.Key> keys = [.. _keys.Values];
        if (keys is [var first, ..] && loops)
        {
            var last = keys[^1];
            keys.Insert(0, last with { Share = last.Share - 1 });
            keys.Add(first with { Share = first.Share + 1 });
        }
        else if (keys.Count == 0 || (keys[0].Share > 0 && !isAbsolute))
            keys.Insert(0, new Track.Key(0, channel.Neutral));

        return new Track(channel, isAbsolute, [.. keys], [.. Waves]);
    }
}
