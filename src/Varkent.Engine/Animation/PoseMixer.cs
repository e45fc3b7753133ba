/*
 * Blends clip samples channel by channel, with slot i holding the state of channel i throughout.
 * Bind must come first. Then, for each layer from the bottom up, Add gathers its clips and
 * CloseLayer folds their sum into the slot's value, and Apply writes the outcome and clears it for
 * the next round. Transform values are offsets from the rest pose until Apply combines the two,
 * whereas property values are absolute.
 */
namespace Varkent.Engine.Animation;

/// <summary>Mixes the playing clips, layer upon layer, and writes the result to one animator's objects.</summary>
internal sealed class PoseMixer(Channel[] channels)
{
    private readonly Slot[] slots = new Slot[channels.Length];

    /// <summary>A quaternion and its negative are one rotation, but only those on the same side can be averaged.</summary>
    public static Vector4 SameSide(Vector4 rotation, Vector4 other) =>
        Vector4.Dot(rotation, other) < 0 ? -rotation : rotation;

    /// <summary>Finds every channel's object and notes its rest pose. Returns the paths that lead nowhere.</summary>
    public List<string> Bind(SceneObject root)
    {
        List<string> missing = [];
        for (int i = 0; i < slots.Length; i++)
        {
            ref var slot = ref slots[i];
            var target = Find(root, channels[i].Path);
            if (target is not null && channels[i].Bind is { } bind)
                slot.Write = bind(target);
            else if (target is not null)
                (slot.Transform, slot.Rest) = (target.Transform, RestOf(target.Transform, channels[i].Kind));
            // A path also counts as missing when its object exists but Bind returned no writer for
            // it.
            if (slot.Write is null && slot.Transform is null)
                missing.Add(channels[i].Path);
            slot.Value = channels[i].Neutral;
        }
        return missing;
    }

    public void Add(PlacedClip placed, float seconds, float weight)
    {
        for (int track = 0; track < placed.Channels.Length; track++)
        {
            int channel = placed.Channels[track];
            ref var slot = ref slots[channel];
            var value = placed.Clip.Tracks[track].Sample(seconds);
            // The first rotation stays as it is, since its dot product with a zero sum is 0; later
            // ones are flipped to the side of the running sum, or opposite signs would cancel out.
            slot.Sum += weight * (channels[channel].Kind == ChannelKind.Rotation ? SameSide(value, slot.Sum) : value);
            slot.Weight += weight;
        }
    }

    public void CloseLayer(float layerWeight, bool additive)
    {
        for (int i = 0; i < slots.Length; i++)
        {
            ref var slot = ref slots[i];
            // A channel that no clip touched in this layer keeps what the layers below gave it,
            // and the division never meets a zero weight.
            if (slot.Weight > 0 && layerWeight > 0)
            {
                var kind = channels[i].Kind;
                var value = slot.Sum / slot.Weight;
                if (additive)
                    value = Combine(kind, slot.Value, value);
                // Combine may have landed on the other side, so this must come after it.
                if (kind == ChannelKind.Rotation)
                    value = SameSide(value, slot.Value);

                // A property has no rest value to fade in from.
                bool whole = kind == ChannelKind.Property && !slot.Driven;
                // Positions 4 and 8, each added at weight 0.25, sum to 3 and average 6; at layer
                // weight 1 the value then moves half way from 0 to 6, which is 3.
                slot.Value = whole ? value : Vector4.Lerp(slot.Value, value, slot.Weight * layerWeight);
                slot.Driven = true;
            }
            (slot.Sum, slot.Weight) = (Vector4.Zero, 0);
        }
    }

    /// <summary>A transform that no clip drives any more goes back to rest and is then left alone.</summary>
    public void Apply()
    {
        for (int i = 0; i < slots.Length; i++)
        {
            ref var slot = ref slots[i];
            if (slot.Driven)
                slot.Write?.Invoke(slot.Value);
            // WasDriven allows one last write after the clips stop: Value is still neutral then,
            // so Combine yields the rest pose.
            if (slot.Transform is not null && (slot.Driven || slot.WasDriven))
                Set(slot.Transform, channels[i].Kind, Combine(channels[i].Kind, slot.Rest, slot.Value));
            (slot.WasDriven, slot.Driven, slot.Value) = (slot.Driven, false, channels[i].Neutral);
        }
    }

    /// <summary>
    /// Normalising matters because Lerp can leave a blended quaternion shorter than unit length.
    /// </summary>
    private static Vector4 Combine(ChannelKind kind, Vector4 pose, Vector4 offset) =>
        kind switch
        {
            ChannelKind.Rotation => Vector4.Normalize((pose.AsQuaternion() * offset.AsQuaternion()).AsVector4()),
            ChannelKind.Scale => pose * offset,
            _ => pose + offset,
        };

    private static Vector4 RestOf(Transform transform, ChannelKind kind) =>
        kind switch
        {
            ChannelKind.Rotation => transform.LocalRotation.AsVector4(),
            ChannelKind.Scale => transform.LocalScale.AsVector4(),
            _ => transform.LocalPosition.AsVector4(),
        };

    private static void Set(Transform transform, ChannelKind kind, Vector4 value)
    {
        if (kind == ChannelKind.Rotation)
            transform.LocalRotation = value.AsQuaternion();
        else if (kind == ChannelKind.Scale)
            transform.LocalScale = value.AsVector3();
        else
            transform.LocalPosition = value.AsVector3();
    }

    /// <summary>
    /// An empty path gives the root itself; a name not found leaves null, which carries through the
    /// remaining names.
    /// </summary>
    private static SceneObject? Find(SceneObject? root, string path)
    {
        foreach (string name in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
            root = root?.FindChild(name) ?? root?.FindInTree(name);
        return root;
    }

    private struct Slot
    {
        public Transform? Transform;
        public Action<Vector4>? Write;
        public Vector4 Rest;
        public Vector4 Value;
        public Vector4 Sum;
        public float Weight;
        public bool Driven;
        public bool WasDriven;
    }
}
