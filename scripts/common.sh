# Shared by play, test and dev: installs what the machine lacks, and builds what has changed.
set -euo pipefail
root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# Debian packages, by what they are for.
drawing=(fontconfig libfontconfig1 fonts-lxgw-wenkai)
window=(libgl1 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2)
virtual_screen=(xvfb xauth xdotool)

# Installs those packages that are missing. Other systems than Debian's are left alone.
need() {
    command -v dpkg-query >/dev/null || return 0
    local package missing=() as_root=()
    for package in "$@"; do
        [[ $(dpkg-query -W -f='${db:Status-Status}\n' "$package" 2>/dev/null) =~ (^|$'\n')installed ]] || missing+=("$package")
    done
    ((${#missing[@]})) || return 0

    ((EUID == 0)) || as_root=(sudo -n)
    echo "Installing ${missing[*]}" >&2
    { "${as_root[@]}" apt-get update -qq &&
        "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null; } >&2 ||
        fail "Could not install them. Please run: sudo apt-get install ${missing[*]}"
}

# Builds a project, unless no source is newer than its last build. Says nothing unless it fails.
build() {
    local stamp="$root/artifacts/${1//\//-}.built" output
    [[ -e $stamp && -z $(find "$root"/{src,"$1"} "$root"/*.props -newer "$stamp" -print -quit) ]] && return 0

    command -v dotnet >/dev/null || fail "Please install the .NET 10 SDK."
    echo "Building $1" >&2
    mkdir -p "$root/artifacts" && touch "$stamp.begun"
    output=$(dotnet build "$root/$1" --configuration Release --verbosity quiet -consoleLoggerParameters:NoSummary 2>&1) || fail "$output"
    mv "$stamp.begun" "$stamp"
}

fail() {
    echo "$1" >&2
    exit 1
}
