namespace Tarnvale.Engine.Timing;

/// <summary>What can be said of any job as it is started. A job runs on game time and has no owner unless told.</summary>
public static class JobOptions
{
    extension<T>(T job)
        where T : Job
    {
        public T OnRealTime()
        {
            job.RunOn(Clock.Real);
            return job;
        }

        /// <summary>Gives the id by which <see cref="Scheduler.Cancel"/> finds it.</summary>
        public T Named(string id)
        {
            job.Id = id;
            return job;
        }

        /// <summary>Stops the job when <paramref name="owner"/> is destroyed.</summary>
        public T EndsWith(Entity owner)
        {
            job.BindTo(owner, untilDeactivated: false);
            return job;
        }

        /// <summary>Stops the job when <paramref name="owner"/> is next deactivated, disabled or destroyed.</summary>
        public T EndsOnDeactivation(Entity owner)
        {
            job.BindTo(owner, untilDeactivated: true);
            return job;
        }
    }
}
