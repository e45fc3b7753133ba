namespace Varkent.Game.Weapons;

/// <summary>Dresses the model on its object in the skin that the player chose, if he chose this gun.</summary>
public sealed class ChosenSkin : Component
{
    public required WeaponSlot Slot;

    /// <summary>The same model in the skin of a gun number.</summary>
    public required Func<int, SceneObject> ModelOf;

    protected override void OnCreated()
    {
        int chosen = Store.MatchGun;
        if (GunTable.Of(chosen)?.Slot != Slot)
            return;
        var skinned = ModelOf(chosen).GetAllInChildren<MeshRenderer>();
        foreach (var (part, dressed) in Object.GetAllInChildren<MeshRenderer>().Zip(skinned))
            (part.Mesh, part.Material) = (dressed.Mesh, dressed.Material);
    }
}
