namespace LittleTown.Game;

/// <summary>A tap target that moves through a list of viewpoints behind a dark fade.</summary>
public class TapFadeCameraMove : TapCollider
{
    public string[] MovePositionName = Array.Empty<string>();

    public override void OnTap()
    {
        base.OnTap();
        FadeManager.Instance.FadeChangePositon(MovePositionName);
    }

    public override string? AutomationKey => string.Join(';', MovePositionName);
}
