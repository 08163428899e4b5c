namespace RoomNine.Game;

/// <summary>A part of a body that can be hit.</summary>
public sealed class DamageDetector : Component
{
    public bool isHead;

    public Ai ai => field ??= Node.GetInParent<Ai>()!;

    public void GetHit(Vector3 HitPoint, Vector3 dir) => ai.Attack(HitPoint, dir, isHead);
}
