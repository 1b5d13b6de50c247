namespace VQ.Unit;

/// <summary>An enemy's frames, facing and hit flash. The attack animation also times the attack's strikes.</summary>
public class EnemySpriteController : Component
{
    const float BossFlashTime = 0.01f;
    const int FlashOrder = 1;
    const int GunOrder = 2;

    // Frame times are rounded, so a frame that ends on a due time counts as reaching it.
    const double DueTolerance = 1e-6;

    public required SpriteView spr;
    public required Node iconTransform;
    public EAnimType animType;
    public required Sprite[] runSprtieSet;
    public Sprite[] runBack = [];
    public float runAnimPlayTime;

    /// <summary>Without attack frames an enemy strikes once and never moves again, which only suits one that blows up.</summary>
    public Sprite[] attackSpriteSet = [];

    public Sprite[] attackBack = [];
    public float attackAnimTime;

    /// <summary>The seconds into the attack at which it strikes, in order.</summary>
    public float[] attackPerformTime = [];

    public SpriteView? gunIcon;
    public Node? gunTransform;
    public SpriteView? hitSpr;
    public Sprite? flashSprite;
    public float flashTime;

    /// <summary>The template of what a boss wears. Few enemies ever are one, so it is copied only when needed.</summary>
    public Node? bossMark;

    public bool running;
    public EStatus currentStatus;

    readonly TimerGroup animationTimers;
    readonly TimerGroup flashTimers;
    readonly Action nextAttackFrame;
    readonly Action performAttack;
    readonly Action hideFlash;
    readonly Action<bool, bool> flash;
    Enemy? owner;
    Node? wornMark;
    float runInterval;
    double nextRunAt;
    float attackInterval;
    int idRun;
    int idAttack;

    public EnemySpriteController()
    {
        animationTimers = new TimerGroup(this);
        flashTimers = new TimerGroup(this);
        nextAttackFrame = NextAttackFrame;
        performAttack = PerformAttack;
        flash = Flash;
        hideFlash = HideFlash;
    }

    public event Action? OnPerformAttack;
    public event Action? OnAttackDone;

    Vector2 DirMove => owner?.DirMove ?? Vector2.Zero;

    public void Init(Enemy enemy)
    {
        owner = enemy;
        enemy.OnTakeDamage += flash;
        runInterval = runAnimPlayTime / runSprtieSet.Length;
        attackInterval = attackAnimTime / attackSpriteSet.Length;
        running = false;
        if (!enemy.IgnoreFlashHit)
            HideFlash();

        if (enemy.IsBoss)
            wornMark ??= bossMark?.Copy(Node);

        wornMark?.Active = enemy.IsBoss;

        // A pooled enemy must not come back in the pose or the colours that it died in.
        spr.Sprite = runSprtieSet[idRun];
        spr.Tint = Color.White;
        spr.Material = Material.Normal;
        ResetStatus();
    }

    public void OnUpdate()
    {
        // A horde's run frames are counted here, in the update that the spawner gives every enemy, where a timer each
        // would fill the world's timer queue; they fall due as a repeating timer's would.
        if (running)
        {
            for (var now = Clock.Time + DueTolerance; nextRunAt <= now && Clock.Delta > 0; nextRunAt += runInterval)
                NextRunFrame();
        }

        var order = Helper.GetSorting(Position);
        spr.Order = order;
        hitSpr?.Order = order + FlashOrder;
        gunIcon?.Order = order + (DirMove.Y > 0 ? -GunOrder : GunOrder);
    }

    public void Run()
    {
        running = true;
        animationTimers.Clear();
        nextRunAt = Clock.TimerTime + runInterval;
    }

    public void Attack()
    {
        running = false;
        if (attackSpriteSet.Length == 0)
        {
            animationTimers.After(0, performAttack);
            return;
        }

        animationTimers.Clear();
        idAttack = 0;

        // Armed before the frames, so that a strike due with the last frame lands before the attack ends.
        foreach (var time in attackPerformTime)
        {
            if (time > attackAnimTime)
                break;

            animationTimers.After(time, performAttack);
        }

        animationTimers.Every(attackInterval, nextAttackFrame);
    }

    public void Burn() => currentStatus = EStatus.Burn;

    public void Freeze() => currentStatus = EStatus.Cool;

    public void ResetStatus() => currentStatus = EStatus.Normal;

    public void Pause() { }

    public void Resume() { }

    public void EnableSprite(bool on) => spr.Visible = on;

    protected override void OnDisabled()
    {
        spr.KillTweens();
        owner?.OnTakeDamage -= flash;
        animationTimers.Clear();
        flashTimers.Clear();
    }

    void NextRunFrame()
    {
        idRun = (idRun + 1) % runSprtieSet.Length;
        Show(runSprtieSet, runBack, idRun);
    }

    void NextAttackFrame()
    {
        gunTransform?.Right = DirMove;
        gunIcon?.FlipY = DirMove.X < 0;
        Show(attackSpriteSet, attackBack, idAttack);
        if (++idAttack < attackSpriteSet.Length)
            return;

        animationTimers.Clear();
        OnAttackDone?.Invoke();
    }

    void Show(Sprite[] front, Sprite[] back, int frame)
    {
        var heading = DirMove;
        if (animType == EAnimType.LeftRight)
            spr.FlipX = heading.X < 0;
        else if (animType == EAnimType.TopDown)
            iconTransform.Right = heading;

        spr.Sprite = animType == EAnimType.FrontBack && heading.Y > 0 ? back[frame] : front[frame];
        hitSpr?.FlipX = spr.FlipX;
    }

    void PerformAttack() => OnPerformAttack?.Invoke();

    void Flash(bool shock, bool showHit)
    {
        if (hitSpr == null || owner!.IgnoreFlashHit)
            return;

        hitSpr.Sprite = shock ? Helper.GetElectricShockSprite() : flashSprite;
        hitSpr.Visible = true;
        flashTimers.Clear();
        flashTimers.After(owner.IsBoss ? BossFlashTime : flashTime, hideFlash);
    }

    void HideFlash() => hitSpr?.Visible = false;
}
