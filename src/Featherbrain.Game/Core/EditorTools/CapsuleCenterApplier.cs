namespace Featherbrain.Game.Core;

/// <summary>A list of capsule colliders to adjust while editing. In a game build the adjustments do nothing.</summary>
public sealed class CapsuleCenterApplier : Component
{
    public List<SceneObject> targetObjects = [];
    public Vector3 centerOffset;
    public float radiusMultiplier = 1.2f;

    public void ApplyCenterAndResetCollider()
    {
    }

    public void CopyAndCreateTriggerCollider()
    {
    }

    public void CopyColliderToNewGameObject()
    {
    }

    public void RemoveAllTriggerColliders()
    {
    }

    public void CopyColliderCustom(float radiusScale, float heightScale, bool makeTrigger, bool createNewGameObject)
    {
    }

    public void ShowColliderInfo()
    {
    }

    public void FindAllCapsulesInChildren()
    {
    }

    public void ClearTargetList()
    {
        targetObjects.Clear();
        Log.Info("Target list cleared");
    }
}
