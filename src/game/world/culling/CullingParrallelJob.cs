using System.Threading;

namespace Vexlor.CullingSystem;

/// <summary>
/// The distance tests of one pass. Worker threads share the batches with the main thread, which
/// takes whatever they have not, so that a busy machine never holds up the physics step.
/// </summary>
sealed class CullingParrallelJob(int capacity) : IThreadPoolWorkItem
{
    public readonly Vector3[] positionArray = new Vector3[capacity];
    public readonly bool[] cullingArray = new bool[capacity];

    Vector3 positionRoot;
    float distanceSquared;
    int count;
    int batchSize;
    int batchesToTake;
    int batchesToFinish;

    public void Run(Vector3 root, float cullingDistance, int objects, int objectsPerBatch)
    {
        (positionRoot, distanceSquared) = (root, cullingDistance * cullingDistance);
        (count, batchSize) = (objects, objectsPerBatch);
        int batches = batchesToFinish = (count + batchSize - 1) / batchSize;
        Volatile.Write(ref batchesToTake, batches);
        if (batches > 1)
            ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);

        Execute();
        for (var wait = new SpinWait(); Volatile.Read(ref batchesToFinish) > 0; )
            wait.SpinOnce(sleep1Threshold: -1);
    }

    public void Execute()
    {
        while (Interlocked.Decrement(ref batchesToTake) is >= 0 and var batch)
        {
            int end = Math.Min(count, (batch + 1) * batchSize);
            for (int index = batch * batchSize; index < end; index++)
                cullingArray[index] =
                    Vector3.DistanceSquared(positionRoot, positionArray[index]) <= distanceSquared;
            Interlocked.Decrement(ref batchesToFinish);
        }
    }
}
