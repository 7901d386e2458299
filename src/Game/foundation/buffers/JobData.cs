namespace Core.Utils.Job;

/// <summary>Inputs that workers read by index, and one list of results that they may all add to.</summary>
public readonly struct JobData<TData, TResult>(List<TData> datas, List<TResult> results)
{
    public TData Get(int index) => datas[index];

    public void Put(TResult result)
    {
        lock (results)
            results.Add(result);
    }

    public List<TResult> GetResult() => results;
}
