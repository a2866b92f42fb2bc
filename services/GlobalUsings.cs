global using Plomby.Framework.Ads.Purchases;
global using Plomby.Framework.Analytics;
global using Plomby.Framework.Config;
global using Plomby.Framework.Core;
global using Plomby.Framework.Core.Events;
global using Plomby.Framework.Core.Startup;
global using Plomby.Framework.Storage;
global using Plomby.Game.Data;
