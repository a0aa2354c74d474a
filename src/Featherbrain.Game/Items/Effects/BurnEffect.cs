/*
 * Drives a shader value from 0 to 1 over time. A start call sets IsBurning, updates then raise
 * BurnAmount, and on reaching 1 the burn raises OnBurnComplete and, if asked to, schedules the
 * object's deactivation. BurnComplete blocks further burning until ResetBurn clears it.
 */
namespace Featherbrain.Game.Items;

/// <summary>Chars its object's mesh away.</summary>
public sealed class BurnEffect : Component
{
    /// <summary>Progress a second.</summary>
    public float burnSpeed = 0.4f;
    public float burnAmount;
    public bool autoStart;
    public bool deactivateWhenDone = true;
    public float deactivateDelay = 0.3f;

    private PropertyBlock? properties;

    public event Action? OnBurnComplete;

    public bool IsBurning { get; private set; }

    public bool BurnComplete { get; private set; }

    /// <summary>From 0, whole, to 1, gone.</summary>
    public float BurnAmount
    {
        get => burnAmount;
        set
        {
            burnAmount = Scalar.Clamp01(value);
            properties?.SetFloat(ShaderProperty.BurnAmount, burnAmount);
        }
    }

    public void StartBurn() => IsBurning = !BurnComplete;

    public void StartBurn(float speed)
    {
        burnSpeed = speed;
        StartBurn();
    }

    public void StartBurnAt(Vector3 worldPosition)
    {
        properties?.SetVector(ShaderProperty.BurnCenter, new Vector4(worldPosition, 0));
        BurnAmount = 0;
        StartBurn();
    }

    public void PauseBurn() => IsBurning = false;

    public void ResetBurn()
    {
        IsBurning = false;
        BurnComplete = false;
        // A deactivation still pending from the last burn would otherwise switch the object off
        // again after the reset.
        CancelInvoke(nameof(Deactivate));
        Object.SetActive(true);
        BurnAmount = 0;
    }

    public void Deactivate() => Object.SetActive(false);

    protected override void OnWake()
    {
        properties = Object.Get<Renderer>()?.Properties;
        if (properties is null)
        {
            Log.Error($"[BurnEffect] Không tìm thấy Renderer trên {Object.Name}!");
            Enabled = false;
        }

        // Passing the field through its own property clamps the configured amount and hands it to
        // the shader.
        BurnAmount = burnAmount;
    }

    protected override void OnStart()
    {
        if (autoStart)
        {
            StartBurn();
        }
    }

    protected override void OnUpdate()
    {
        if (!IsBurning)
        {
            return;
        }

        // At the default 0.4 a second, a burn from 0 takes 1 / 0.4 = 2.5 seconds.
        BurnAmount += burnSpeed * Time.Delta;
        if (burnAmount < 1)
        {
            return;
        }

        // Both flags change before the event, so its handlers already see a finished burn.
        IsBurning = false;
        BurnComplete = true;
        OnBurnComplete?.Invoke();
        if (deactivateWhenDone)
        {
            Invoke(Deactivate, deactivateDelay);
        }
    }
}
