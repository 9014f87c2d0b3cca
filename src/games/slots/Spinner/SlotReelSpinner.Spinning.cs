namespace SlotsGame.Commom;

public partial class SlotReelSpinner
{
    private const float MinSpeed = 0.001f;
    private const float MinStopSeconds = 0.3f;
    private const float MinRandomStopSeconds = 0.05f;

    private float startSpeed;
    private float targetSpeed;
    private float acceleratTime;
    private float acceleratUseTime;
    private Tween? stopTravel;

    /// <summary>True from a start until a stop is asked for, even if the speed has run down to nothing.</summary>
    public bool isSpining { get; private set; }

    /// <summary>Neither spinning nor on the way to its stop.</summary>
    public bool IsAtRest => !isSpining && stopTravel is not { IsDone: false };

    public void StartSpin(float startSpeed) => StartSpin(startSpeed, startSpeed, 0);

    public void StartSpin(float startSpeed, float targetSpeed, float acceleratTime)
    {
        (this.startSpeed, this.targetSpeed, this.acceleratTime, acceleratUseTime) = (startSpeed, targetSpeed, acceleratTime, 0);
        if (isSpining)
            return;

        isSpining = true;
        DoStartSpin();
    }

    public void StopSpin(int stopIndex, float acceleratTime)
    {
        if (!EndSpin() || reelItems.FindLast(cell => EdgeOf(cell, 1) > moveRange.A) is not { } lowest)
            return;

        // More than a windowful passes, so every row that comes to rest is a cell that has yet to enter.
        var passing = RowCount + 1;
        var travel = itemHeight * passing + WayOut(lowest);
        var restingDepth = DepthOf(reelItems[0]) - travel * LayoutSign;
        var firstRow = reelItems[0].DataIndex + (int)MathF.Floor(-restingDepth / itemHeight) + 1;
        for (var row = 0; row < passing; row++)
            layoutIndexRedirect[firstRow + row] = stopIndex + row;
        Settle(travel, Math.Max(acceleratTime, MinStopSeconds));
    }

    public void RandomStop(float acceleratTime)
    {
        if (EndSpin() && reelItems.FindLast(cell => EdgeOf(cell, -1) > moveRange.A) is { } lowest)
            Settle(WayOut(lowest), Math.Max(acceleratTime, MinRandomStopSeconds));
    }

    private void DoStartSpin()
    {
        // What is left of the last stop would otherwise add to the next one.
        stopTravel?.Stop();
        layoutIndexRedirect.Clear();
        reelItems.FindAll(IsFarOutside).ForEach(Release);
        reelItems.RemoveAll(IsFarOutside);
        SchudleManger.I.PerFrame(SpinUpdate);
    }

    private bool SpinUpdate(float passTime, int callTimes)
    {
        if (!IsAlive)
            return false;

        var speed = targetSpeed;
        if (acceleratUseTime < acceleratTime)
        {
            acceleratUseTime += Clock.Delta;
            speed = float.Lerp(startSpeed, targetSpeed, Math.Min(acceleratUseTime / acceleratTime, 1));
        }

        if (Math.Abs(speed) < MinSpeed)
            return false;

        DoMove(-speed * Clock.Delta);
        return true;
    }

    /// <returns>Whether the reel was spinning.</returns>
    private bool EndSpin()
    {
        if (!isSpining)
            return false;

        isSpining = false;
        SchudleManger.I.RemoveLoopSchudle(SpinUpdate);
        return true;
    }

    private void Settle(float travel, float seconds) => stopTravel = MoveAllItem(-travel, seconds, Ease.OutBack);

    /// <summary>The distance after which the cell has just left the window at its low edge.</summary>
    private float WayOut(ReelCell cell) => PositionOf(cell) + itemHeight / 2 - moveRange.A;

    private bool IsFarOutside(ReelCell cell) =>
        PositionOf(cell) + itemHeight < moveRange.A || PositionOf(cell) - itemHeight > moveRange.B;
}
