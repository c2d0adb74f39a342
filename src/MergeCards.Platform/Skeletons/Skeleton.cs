using System.Numerics;

namespace MergeCards.Platform.Skeletons;

/// <summary>One figure of rigid parts on a tree of bones. It moves with the clock, so it needs no ticking.</summary>
public sealed class Skeleton
{
    private const string DefaultSkin = "default";

    private readonly IClock _clock;
    private readonly int[] _parentOfBone;
    private readonly int[] _boneOfSlot;
    private readonly Matrix3x2[] _bones;
    private readonly PosedPart[] _parts;
    private Cycle? _animation;
    private double _animationStart;

    public Skeleton(SkeletonData data, IClock clock)
    {
        var rig = data.Rig;
        Data = data;
        _clock = clock;
        _parentOfBone = Array.ConvertAll(rig.Bones, bone => rig.IndexOfBone(bone.Parent));
        _boneOfSlot = Array.ConvertAll(rig.Slots, slot => rig.IndexOfBone(slot.Bone));
        _bones = new Matrix3x2[rig.Bones.Length];
        _parts = new PosedPart[rig.Slots.Length];
        SetSkin(null);
    }

    public SkeletonData Data { get; }

    public Skin? Skin { get; private set; }

    public float Opacity { get; set; } = 1;

    /// <summary>Loops an animation, from its start.</summary>
    /// <exception cref="KeyNotFoundException">No animation has that name.</exception>
    public void SetAnimation(string name)
    {
        _animation = Data.Rig.Animations[name];
        _animationStart = _clock.Time;
    }

    /// <summary>Refills every slot: from the skin, or where that has nothing, from the skin named "default".</summary>
    public void SetSkin(Skin? skin)
    {
        Skin = skin;
        var fallback = Data.FindSkin(DefaultSkin);
        for (var i = 0; i < _parts.Length; i++)
        {
            var slot = Data.Rig.Slots[i].Name;
            var sprite = skin?.Parts.GetValueOrDefault(slot) ?? fallback?.Parts.GetValueOrDefault(slot);
            _parts[i] = _parts[i] with { Sprite = sprite };
        }
    }

    /// <summary>The parts as they stand now, from back to front. The next call overwrites them.</summary>
    public ReadOnlySpan<PosedPart> Pose()
    {
        var time = _clock.Time - _animationStart;
        for (var i = 0; i < _bones.Length; i++)
        {
            var parent = _parentOfBone[i] < 0 ? Matrix3x2.CreateScale(Data.Scale) : _bones[_parentOfBone[i]];
            _bones[i] = FromParent(Data.Rig.Bones[i], time) * parent;
        }

        for (var i = 0; i < _parts.Length; i++)
        {
            _parts[i] = _parts[i] with { Transform = _bones[_boneOfSlot[i]] };
        }

        return _parts;
    }

    private Matrix3x2 FromParent(Rig.Bone bone, double time)
    {
        var angle = _animation?.AngleOf(bone.Name, time) ?? 0;
        var joint = new Vector2(bone.X, bone.Y - (_animation?.LiftOf(bone.Name, time) ?? 0));
        return Matrix3x2.CreateRotation(float.DegreesToRadians(angle))
            * Matrix3x2.CreateTranslation(joint * Data.Atlas.PixelsPerUnit);
    }
}
