/*
 * Answers PouringController's two events with animator triggers. A droplet request starts the drip
 * and schedules its sound for the end of the drip clip, while a colour change starts the turn if
 * the bottle is at rest.
 */
namespace CaseStudio.Game.Painting;

/// <summary>The paint bottle over the tank: it drips on each droplet and turns for a new colour while idle.</summary>
public sealed class PouringToolView : Component
{
    public const string Drip = "Drip";
    public const string DripClip = "BottleDrip";
    public const string Idle = "BottleIdle";
    public const string ChangeColor = "ChangeColor";
    public const string DropSound = "Marble/nail_polish_drops_into_the_tank_{0}";

    Animator? _animator;
    int count = 1;

    protected override void OnCreate()
    {
        _animator = GetComponent<Animator>();
        PouringController.RequestDroplet += OnDroplet;
        PouringController.PouringColorChanged += OnColorChanged;
    }

    protected override void OnDestroyed()
    {
        PouringController.RequestDroplet -= OnDroplet;
        PouringController.PouringColorChanged -= OnColorChanged;
    }

    void OnDroplet()
    {
        _animator?.SetTrigger(Drip);
        this.DelayedCall(Util.animClipLength(_animator, DripClip), PlayDropSound);
    }

    /// <summary>The two drop sounds take turns.</summary>
    void PlayDropSound()
    {
        // The count is wrapped before use: it plays 1, then 2, becomes 3, and goes back to 1 at
        // the next drop.
        if (count > 2) count = 1;
        StepSounds.PlaySFX(string.Format(System.Globalization.CultureInfo.InvariantCulture, DropSound, count));
        count++;
    }

    void OnColorChanged(PouringColorConfig color)
    {
        // A colour chosen during another animation gets no turn, and none is queued; the liquid
        // still changes, as it listens for itself.
        if (_animator != null && _animator.GetCurrentAnimatorStateInfo(0).IsName(Idle)) _animator.SetTrigger(ChangeColor);
    }
}
