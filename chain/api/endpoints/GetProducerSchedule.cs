namespace Chainwright.Core.Api.v1;

public class GetProducerScheduleResponse
{
    public Schedule? active;
    public Schedule? pending;
    public Schedule? proposed;
}
