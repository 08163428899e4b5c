namespace RoomNine.Game;

/// <summary>The can in the tent's close-up: a tap pours until the tent is full or the can is dry.</summary>
public sealed class WaterCan : Component, IPointerListener
{
    private const float StepSeconds = 0.1f;

    /// <summary>Percent that the tent gains in a step.</summary>
    public float addingFactor = 4;

    /// <summary>Units that the can loses in a step.</summary>
    public float waterUsingFactor = 0.11f;

    public TransformData poringTransformData;
    public required Node particles;
    public required Node pourTutorial;
    public required Outline watercanOutline;

    private float water;

    private GrowTentManager tent => field ??= Node.GetInParent<GrowTentManager>()!;

    public void SetUpWaterCan(int count)
    {
        water = count;
        watercanOutline.Enabled = true;
        Node.SetLocalPose(poringTransformData);
        particles.SetActive(false);
        Node.SetActive(true);
        tent.Instruct("T_GrowthtentWater(1Step)");
        if (TutorialManager.IsAt(TutorialState.adWater))
        {
            TutorialManager.Instance.DisableTarget();
            pourTutorial.SetActive(true);
        }
    }

    /// <summary>Every further tap adds a stream, so an impatient player pours faster.</summary>
    public void OnPointerDown(PointerEvent e)
    {
        particles.SetActive(true);
        pourTutorial.SetActive(false);
        StartRoutine(Pour());
    }

    // The tent hides the can when the watering ends, which stops the other streams too.
    private IEnumerator<Wait> Pour()
    {
        while (water > 0)
        {
            water -= waterUsingFactor;
            if (!tent.AddWater(addingFactor))
            {
                yield break;
            }

            yield return Wait.Seconds(StepSeconds);
        }

        tent.WaterEmpty();
    }
}
