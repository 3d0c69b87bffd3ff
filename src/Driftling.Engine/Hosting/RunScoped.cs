namespace Driftling.Engine.Hosting;

/// <summary>
/// State that lasts for one run of the game. It is made on first use and made afresh when another run starts in the
/// same process, so no run can see what an earlier one left behind.
/// </summary>
public sealed class RunScoped<T>(Func<T> create)
{
    private T value = default!;
    private int madeInRun = -1;

    public T Value
    {
        get
        {
            if (madeInRun != Runtime.RunNumber)
            {
                Value = create();
            }

            return value;
        }
        set
        {
            this.value = value;
            madeInRun = Runtime.RunNumber;
        }
    }
}
